namespace PuzzleParade.Game;

/// <summary>
/// Shows or hides its object at the right verdict, so that a scene can tell its punch line without its script knowing.
/// With a floor, the object falls to it instead, from wherever the player left it above it.
/// </summary>
public sealed class WhenSolved : Component
{
    private const float FallSeconds = 0.35f;

    [FromScene] private bool hide;

    /// <summary>A place at the height where the object comes to rest.</summary>
    [FromScene] private Node? floor;

    /// <summary>With a floor: only once the player has moved it, so that one still in its place on a wall stays.</summary>
    [FromScene] private bool ifMoved;

    private Vector2 _start;

    protected override void Start() => _start = Node.Position;

    public void Apply()
    {
        if (floor is null)
            Node.Active = !hide;
        else if (Node.Position.Y > floor.Position.Y && !(ifMoved && Node.IsAt(_start)))
            Node.Animate().MoveYTo(floor.Position.Y, FallSeconds, Ease.Linear);
    }
}
