namespace PuzzleParade.Phone;

/// <summary>Deals real time out in the game's fixed steps.</summary>
public sealed class StepClock
{
    /// <summary>After a longer stall the rest is dropped: nobody wants a countdown to race after a suspend.</summary>
    public const int MostStepsAtOnce = 5;

    private long _dealt;

    /// <summary>When the next step falls due, counted from the start.</summary>
    public TimeSpan NextDue => TimeSpan.FromTicks((_dealt * TimeSpan.TicksPerSecond / World.FramesPerSecond) + 1);

    /// <summary>When the step that many after the next falls due.</summary>
    public TimeSpan DueAfter(long steps) =>
        TimeSpan.FromTicks(((_dealt + steps) * TimeSpan.TicksPerSecond / World.FramesPerSecond) + 1);

    /// <summary>How many steps have fallen due by now, not counting those already dealt.</summary>
    public long Owed(TimeSpan sinceStart) =>
        (sinceStart.Ticks * World.FramesPerSecond / TimeSpan.TicksPerSecond) + 1 - _dealt;

    /// <summary>Counts steps as dealt that were let go by without being taken.</summary>
    public void Skip(long steps) => _dealt += steps;

    /// <summary>How many steps to take now.</summary>
    public int Take(TimeSpan sinceStart)
    {
        var due = Owed(sinceStart);
        _dealt += due;
        return (int)Math.Min(due, MostStepsAtOnce);
    }
}
