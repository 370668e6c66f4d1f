namespace PuzzleParade.Game;

/// <summary>
/// Shows or hides its object at the right verdict, so that a scene can tell its punch line without its script knowing.
/// Given a place instead, it puts the object where the solved picture needs it, from wherever the player left it: down
/// onto a floor, up to a lift, back where it began, or aside, off what it would hide.
/// </summary>
public sealed class WhenSolved : Component
{
    private const float MoveSeconds = 0.35f;

    [FromScene] private bool hide;

    /// <summary>A place at the height where the object comes to rest, if it was left above it.</summary>
    [FromScene] private Node? floor;

    /// <summary>A place at the height that the object is raised to, if it was left below it.</summary>
    [FromScene] private Node? lift;

    /// <summary>With a floor or a lift: only once the player has moved it, so that one still on its wall stays.</summary>
    [FromScene] private bool ifMoved;

    /// <summary>Whether the object belongs where it began, such as a shirt on its hanger.</summary>
    [FromScene] private bool home;

    /// <summary>What the win covers, or a stretch where nothing can stand, from which the object goes back.</summary>
    [FromScene] private Node? under;

    /// <summary>A place clear of what the object hides: one never moved, or left under the above, goes there.</summary>
    [FromScene] private Node? aside;

    private Vector2 _start;

    protected override void Start() => _start = Node.Position;

    public void Apply()
    {
        var moved = !Node.IsAt(_start);
        if (home)
            MoveTo(_start);
        else if (under is not null && Covers(under, Node.Position))
            MoveTo(aside?.Position ?? _start);
        else if (aside is { } clear && !moved)
            MoveTo(clear.Position);
        else if (floor is { } below && Node.Position.Y > below.Position.Y && (moved || !ifMoved))
            Node.Animate().MoveYTo(below.Position.Y, MoveSeconds, Ease.Linear);
        else if (lift is { } above && Node.Position.Y < above.Position.Y && (moved || !ifMoved))
            Node.Animate().MoveYTo(above.Position.Y, MoveSeconds);
        else if (floor is null && lift is null && under is null && aside is null)
            Node.Active = !hide;
    }

    private void MoveTo(Vector2 place) => Node.Animate().MoveTo(place, MoveSeconds);

    private static bool Covers(Node cover, Vector2 point)
    {
        var (a, b) = (cover.ToScreen(cover.Min), cover.ToScreen(cover.Max));
        return point == Vector2.Clamp(point, Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
