namespace PuzzleParade.Game;

/// <summary>
/// Shows or hides its object at the right verdict, so that a scene can tell its punch line without its script knowing.
/// With a floor, the object falls to it instead, from wherever the player left it above it; with a lift, it rises to
/// it from wherever it was left below it; one left under what the win covers goes back to where it stood. With an
/// aside, one never moved from where it stood, or left under what the win covers, glides there instead.
/// </summary>
public sealed class WhenSolved : Component
{
    private const float FallSeconds = 0.35f;

    [FromScene] private bool hide;

    /// <summary>A place at the height where the object comes to rest.</summary>
    [FromScene] private Node? floor;

    /// <summary>With a floor: only once the player has moved it, so that one still in its place on a wall stays.</summary>
    [FromScene] private bool ifMoved;

    /// <summary>A place at the height that the object is raised to.</summary>
    [FromScene] private Node? lift;

    /// <summary>What the win covers, from under which the object goes back to where it stood at first.</summary>
    [FromScene] private Node? under;

    /// <summary>A place clear of what the object hides, where it goes if the player left it over that.</summary>
    [FromScene] private Node? aside;

    private Vector2 _start;

    protected override void Start() => _start = Node.Position;

    public void Apply()
    {
        if (under is not null && Covers(under, Node.Position))
            Node.Animate().MoveTo(aside?.Position ?? _start, FallSeconds);
        else if (aside is { } clear && Node.IsAt(_start))
            Node.Animate().MoveTo(clear.Position, FallSeconds);
        else if (floor is null && lift is null)
            Node.Active = !hide;
        else if (floor is { } below && Node.Position.Y > below.Position.Y && !(ifMoved && Node.IsAt(_start)))
            Node.Animate().MoveYTo(below.Position.Y, FallSeconds, Ease.Linear);
        else if (lift is { } above && Node.Position.Y < above.Position.Y)
            Node.Animate().MoveYTo(above.Position.Y, FallSeconds);
    }

    private static bool Covers(Node cover, Vector2 point)
    {
        var (a, b) = (cover.ToScreen(cover.Min), cover.ToScreen(cover.Max));
        return point == Vector2.Clamp(point, Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
