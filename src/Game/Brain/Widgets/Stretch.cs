namespace PuzzleParade.Game;

/// <summary>
/// Draws its object out like rubber while its parent is pulled upwards, so that a pull can be felt before it is long
/// enough to count. It only watches the pointer, so the drag still reaches the level.
/// </summary>
public sealed class Stretch : Component
{
    private static readonly Vector2 FullGain = new(0.2f, 0.6f);

    /// <summary>The pull at which the level takes over.</summary>
    [FromScene] private float reach;

    private float? _pressedY;

    // Its Tick only answers input.
    protected override bool IsBusy => false;

    protected override void Tick()
    {
        var pointer = World.Pointer;
        if (pointer.WentDown && World.NodeAt(pointer.Position) == Node.Parent)
            _pressedY = pointer.Position.Y;
        else if (!pointer.IsDown || pointer.Position.Y - _pressedY >= reach)
            _pressedY = null;
        var pull = Math.Max(pointer.Position.Y - _pressedY ?? 0, 0);
        Node.Scale = Vector2.One + FullGain * pull / reach;
    }
}
