namespace PuzzleParade.Phone;

/// <summary>Deals real time out in the game's fixed steps.</summary>
public sealed class StepClock
{
    /// <summary>After a longer stall the rest is dropped: nobody wants a countdown to race after a suspend.</summary>
    public const int MostStepsAtOnce = 5;

    private long _dealt;

    /// <summary>When the next step falls due, counted from the start.</summary>
    public TimeSpan NextDue => TimeSpan.FromTicks((_dealt * TimeSpan.TicksPerSecond / World.FramesPerSecond) + 1);

    /// <summary>How many steps to take now.</summary>
    public int Take(TimeSpan sinceStart)
    {
        var due = (sinceStart.Ticks * World.FramesPerSecond / TimeSpan.TicksPerSecond) + 1 - _dealt;
        _dealt += due;
        return (int)Math.Min(due, MostStepsAtOnce);
    }
}
