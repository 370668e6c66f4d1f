namespace PuzzleParade.Game;

/// <summary>
/// Shows or hides its object at the right verdict, so that a scene can tell its punch line without its script knowing.
/// Given a place instead, it puts the object where the solved picture needs it, from wherever the player left it: down
/// onto a floor (or onto the pile it belongs to), up to a lift, back where it began, or aside, off what it would hide.
/// </summary>
public sealed class WhenSolved : Component
{
    private const float MoveSeconds = 0.35f;

    [FromScene] private bool hide;

    /// <summary>A place at the height where the object comes to rest, if it was left above it.</summary>
    [FromScene] private Node? floor;

    /// <summary>With a floor: what it may come to rest on above the floor, such as the other pieces of a pile.</summary>
    [FromScene] private Node[] on = [];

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

    private bool Moved => !Node.IsAt(_start);

    protected override void Start() => _start = Node.Position;

    public void Apply()
    {
        if (home)
            MoveTo(_start);
        else if (under is not null && Covers(under, Node.Position))
            MoveTo(aside?.Position ?? _start);
        else if (aside is { } clear && !Moved)
            MoveTo(clear.Position);
        else if (floor is not null && Fall() is > 0 and var fall)
            Node.Animate().MoveYTo(Node.Position.Y - fall, MoveSeconds, Ease.Linear);
        else if (lift is { } above && Node.Position.Y < above.Position.Y && (Moved || !ifMoved))
            Node.Animate().MoveYTo(above.Position.Y, MoveSeconds);
        else if (floor is null && lift is null && under is null && aside is null)
            Node.Active = !hide;
    }

    private void MoveTo(Vector2 place) => Node.Animate().MoveTo(place, MoveSeconds);

    /// <summary>
    /// How far it comes down: onto the top of the highest support below its middle, where that support itself comes
    /// to rest, or else onto the floor. It never rises.
    /// </summary>
    private float Fall()
    {
        if (ifMoved && !Moved)
            return 0;
        var rest = floor!.Position.Y;
        var low = Span(Node).Low;
        foreach (var support in on)
        {
            if (support == Node || !support.Active || support.Position.Y >= Node.Position.Y)
                continue;
            var (supportLow, supportHigh) = Span(support);
            if (Node.Position.X <= supportLow.X || Node.Position.X >= supportHigh.X)
                continue;
            var sinks = support.TryGet<WhenSolved>() is { floor: not null } settling ? settling.Fall() : 0;
            rest = Math.Max(rest, supportHigh.Y - sinks + Node.Position.Y - low.Y);
        }
        return Math.Max(Node.Position.Y - rest, 0);
    }

    private static (Vector2 Low, Vector2 High) Span(Node node)
    {
        var (a, b) = (node.ToScreen(node.Min), node.ToScreen(node.Max));
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }

    private static bool Covers(Node cover, Vector2 point)
    {
        var (low, high) = Span(cover);
        return point == Vector2.Clamp(point, low, high);
    }
}
