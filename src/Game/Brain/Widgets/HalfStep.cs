namespace PuzzleParade.Game;

/// <summary>
/// Lets its object take a half step after a pull that nothing else answers, and step back at the release, so that a
/// thing that may not be taken yet still shows that it was felt. Once a hand carries it, it leaves it to the hand.
/// </summary>
public sealed class HalfStep : Component
{
    private const float Give = 0.5f;

    /// <summary>The farthest it leans, in pixels.</summary>
    [FromScene] private float reach = 28;

    private Vector2 _rest;
    private Vector2 _pressedAt;
    private Vector2? _leant;
    private Animation? _return;

    // Its Tick only answers input.
    protected override bool IsBusy => false;

    protected override void Tick()
    {
        var pointer = World.Pointer;
        if (Node.IsJustPressed())
        {
            // Caught on its way back, it still belongs where it was going.
            if (_return is { } back)
                back.Kill();
            else
                _rest = Node.Position;
            _return = null;
            (_pressedAt, _leant) = (pointer.Position, Node.Position);
        }
        if (_leant is not { } leant)
            return;
        if (!Node.IsAt(leant))
        {
            // Something else has moved it: it is free to go.
            _leant = null;
            return;
        }
        if (!pointer.IsDown)
        {
            _leant = null;
            _return = Node.Animate().MoveTo(_rest, 0.15f).Then(() => _return = null);
            return;
        }
        var step = (pointer.Position - _pressedAt) * Give;
        if (step.Length() > reach)
            step *= reach / step.Length();
        Node.Position = (_leant = _rest + step).Value;
    }
}
