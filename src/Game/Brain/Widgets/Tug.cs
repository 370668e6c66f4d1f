namespace PuzzleParade.Game;

/// <summary>
/// Lets its object give way to a pull to the right on its parent, and spring back, so that a swipe can be felt before
/// it is long enough to count. The drag still reaches the level.
/// </summary>
public sealed class Tug : Component
{
    private const float Give = 0.5f;

    private Vector2 _rest;
    private float? _pressedX;

    protected override void Awake() => _rest = Node.LocalPosition;

    // Its Tick only answers input.
    protected override bool IsBusy => false;

    protected override void Tick()
    {
        var pointer = World.Pointer;
        if (Node.Parent!.IsJustPressed())
            _pressedX = pointer.Position.X;
        else if (!pointer.IsDown)
            _pressedX = null;
        var pull = Math.Max(pointer.Position.X - _pressedX ?? 0, 0);
        Node.LocalPosition = _rest + new Vector2(pull * Give, 0);
    }
}
