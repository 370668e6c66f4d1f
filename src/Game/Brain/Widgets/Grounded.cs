namespace PuzzleParade.Game;

/// <summary>
/// Keeps its object's feet on the ground while the level shrinks it. A pivot at the feet would do as much, but a hand
/// that holds things by their pivot would then jerk it into the air at every press.
/// </summary>
public sealed class Grounded : Component
{
    private float _pivotHeight;

    protected override void Awake() => _pivotHeight = Node.Pivot.Y * Node.Scale.Y;

    // Its Tick only follows what others change, and then is done.
    protected override bool IsBusy => false;

    protected override void Tick() => Node.Pivot = Node.Pivot with { Y = _pivotHeight / Node.Scale.Y };
}
