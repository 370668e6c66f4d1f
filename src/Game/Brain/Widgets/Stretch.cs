namespace PuzzleParade.Game;

/// <summary>
/// Draws its object out like rubber while its parent is pulled upwards (or, if so set, to the left), so that a pull
/// can be felt before it is long enough to count. It only watches the pointer, so the drag still reaches the level.
/// </summary>
public sealed class Stretch : Component
{
    private static readonly Vector2 TallGain = new(0.2f, 0.6f);
    private static readonly Vector2 WideGain = new(0.45f, 0.06f);

    /// <summary>The pull at which the level takes over.</summary>
    [FromScene] private float reach;

    /// <summary>Whether it is pulled to the left and drawn out wide, in place of upwards and tall.</summary>
    [FromScene] private bool leftward;

    private Vector2? _pressedAt;

    // Its Tick only answers input.
    protected override bool IsBusy => false;

    protected override void Tick()
    {
        var pointer = World.Pointer;
        if (pointer.WentDown && World.NodeAt(pointer.Position) == Node.Parent)
            _pressedAt = pointer.Position;
        else if (!pointer.IsDown || Pull(pointer.Position) >= reach)
            _pressedAt = null;
        Node.Scale = Vector2.One + (leftward ? WideGain : TallGain) * Math.Max(Pull(pointer.Position), 0) / reach;
    }

    private float Pull(Vector2 pointer) => _pressedAt is not { } from ? 0
        : leftward ? from.X - pointer.X
        : pointer.Y - from.Y;
}
