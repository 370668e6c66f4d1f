namespace PuzzleParade.Engine;

/// <summary>A delayed or repeating call.</summary>
internal sealed class Invocation(Node owner, Action operation, float delay, float? period) : Job(owner)
{
    private double _due = owner.World.Time + Exact(delay);

    public Action Operation => operation;

    internal override double Due => _due;

    internal override void Advance()
    {
        if (!HasCome(_due))
            return;
        if (period is { } seconds)
            _due += Exact(seconds);
        else
            Kill();

        // One call that fails does not stop a clock.
        Owner.World.Guard(operation, static call => call());
    }
}
