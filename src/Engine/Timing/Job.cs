namespace PuzzleParade.Engine;

/// <summary>Something that goes on over time. It outlasts its owner being hidden, but not its destruction.</summary>
public abstract class Job
{
    // Durations are written as floats, which are a hair off; no step may slip to the next frame for that.
    internal const double Tolerance = 1e-4;

    private bool _killed;

    private protected Job(Node owner) => Owner = owner;

    internal Node Owner { get; }

    internal bool IsOver => _killed || Owner.IsDoomed;

    private protected double Now => Owner.World.Time;

    /// <summary>Ends it where it is.</summary>
    public void Kill() => _killed = true;

    internal virtual void Begin()
    {
    }

    /// <summary>Catches up with the clock. May be called more than once in a frame.</summary>
    internal abstract void Advance();

    internal virtual void EndFrame()
    {
    }

    /// <summary>When it next has something to do: at once (now), or at a later time.</summary>
    internal virtual double Due => Now;

    /// <summary>It moves for ever and does nothing else, so that it can be shown less often.</summary>
    internal virtual bool IsEndless => false;

    private protected bool HasCome(double time) => Now >= time - Tolerance;

    /// <summary>0.1f as the 0.1 that was meant, so that sums of it do not drift.</summary>
    private protected static double Exact(float seconds) => Math.Round(seconds, 5);
}
