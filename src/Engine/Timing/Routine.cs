namespace PuzzleParade.Engine;

/// <summary>An iterator that is resumed whenever the <see cref="Wait"/> it yielded is over.</summary>
internal sealed class Routine(Node owner, IEnumerable<Wait> steps) : Job(owner)
{
    private readonly IEnumerator<Wait> _steps = steps.GetEnumerator();
    private double _due = owner.World.Time;
    private long _resumedInFrame;

    internal override void Begin() => Resume();

    internal override void Advance()
    {
        var wait = _steps.Current;
        if (!wait.UntilFrameEnd && Owner.World.Frame > _resumedInFrame && HasCome(_due)
            && wait.Condition?.Invoke() != false)
        {
            Resume();
        }
    }

    internal override double Due => _steps.Current is { UntilFrameEnd: false, Condition: null, Duration: > 0 }
        ? Math.Max(_due, Now)
        : Now;

    internal override void EndFrame()
    {
        if (_steps.Current.UntilFrameEnd)
            Resume();
    }

    private void Resume()
    {
        // A timed wait counts from when the one before it was due, not from the frame that noticed.
        if (_steps.Current.Duration == 0)
            _due = Now;
        _resumedInFrame = Owner.World.Frame;
        if (_steps.MoveNext())
            _due += Exact(_steps.Current.Duration);
        else
            Kill();
    }
}
