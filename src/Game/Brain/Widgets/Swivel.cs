namespace PuzzleParade.Game;

/// <summary>
/// Lets its object be turned about its pivot by dragging it round; let go, it settles in the nearest notch. It only
/// watches the pointer, so taps and drags still reach the level.
/// </summary>
public sealed class Swivel : Component
{
    // A press that strays less than this is still a tap.
    private const float Slack = 10;

    [FromScene] private float notch = 45;

    /// <summary>For a loose piece, where it must sit to turn. Letting go then counts as a tap on that place.</summary>
    [FromScene] private Node? socket;

    private Vector2? _pressedAt;
    private float _angleAtPress;
    private bool _isTurning;

    protected override void Tick()
    {
        var pointer = World.Pointer;
        if (pointer.WentDown && CanTurnFrom(pointer.Position))
            (_pressedAt, _angleAtPress) = (pointer.Position, Node.Angle);
        if (_pressedAt is not { } start)
            return;

        _isTurning |= Vector2.Distance(start, pointer.Position) >= Slack;
        if (_isTurning)
            Node.Angle = _angleAtPress + Bearing(pointer.Position) - Bearing(start);
        if (pointer.IsDown)
            return;

        if (_isTurning)
            DropIntoNotch();
        (_pressedAt, _isTurning) = (null, false);
    }

    private bool CanTurnFrom(Vector2 point) =>
        World.NodeAt(point) == Node && (socket == null || Node.IsAt(socket.Position));

    private float Bearing(Vector2 point) =>
        float.RadiansToDegrees(MathF.Atan2(point.Y - Node.Position.Y, point.X - Node.Position.X));

    private void DropIntoNotch()
    {
        Node.Angle = MathF.Round(Node.Angle / notch) * notch;
        socket?.FindAbove<IPointerHandler>()?.OnClick(new PointerEvent(socket.Position, Vector2.Zero, socket));
    }
}
