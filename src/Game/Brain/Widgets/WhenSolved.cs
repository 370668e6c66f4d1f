namespace PuzzleParade.Game;

/// <summary>
/// Shows or hides its object at the right verdict, so that a scene can tell its punch line without its script knowing.
/// Or it puts the object where the solved picture needs it, from wherever the player left it: down onto a floor, up to
/// a lift, or back where it began (always, or only from under what the win covers).
/// </summary>
public sealed class WhenSolved : Component
{
    private const float MoveSeconds = 0.35f;

    [FromScene] private bool hide;

    /// <summary>A place at the height where the object comes to rest, if it was left above it.</summary>
    [FromScene] private Node? floor;

    /// <summary>With a floor: only once the player has moved it, so that one still in its place on a wall stays.</summary>
    [FromScene] private bool ifMoved;

    /// <summary>A place at the height that the object is raised to, if it was left below it.</summary>
    [FromScene] private Node? lift;

    /// <summary>Whether the object belongs where it began, such as a shirt on its hanger.</summary>
    [FromScene] private bool home;

    /// <summary>What the win covers, from under which the object goes back to where it began.</summary>
    [FromScene] private Node? under;

    private Vector2 _start;

    protected override void Start() => _start = Node.Position;

    public void Apply()
    {
        if (home || (under is not null && Covers(under, Node.Position)))
            Node.Animate().MoveTo(_start, MoveSeconds);
        else if (floor is { } below)
        {
            if (Node.Position.Y > below.Position.Y && !(ifMoved && Node.IsAt(_start)))
                Node.Animate().MoveYTo(below.Position.Y, MoveSeconds, Ease.Linear);
        }
        else if (lift is { } above)
        {
            if (Node.Position.Y < above.Position.Y)
                Node.Animate().MoveYTo(above.Position.Y, MoveSeconds);
        }
        else
            Node.Active = !hide;
    }

    private static bool Covers(Node cover, Vector2 point)
    {
        var (a, b) = (cover.ToScreen(cover.Min), cover.ToScreen(cover.Max));
        return point == Vector2.Clamp(point, Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
