namespace PuzzleParade.Game;

/// <summary>
/// Shows or hides its object at the right verdict, so that a scene can tell its punch line without its script knowing.
/// With a floor, the object falls to it instead, from wherever the player left it above it; with a lift, it rises to
/// it from wherever it was left below it; one left under what the win covers goes back to where it stood. With a floor
/// and things to rest on, it comes down onto the highest of them beneath it, so that a pile with a piece pulled out of
/// it closes up.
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

    /// <summary>With a floor: what it may come to rest on above the floor, such as the other pieces of a pile.</summary>
    [FromScene] private Node[] on = [];

    private Vector2 _start;

    protected override void Start() => _start = Node.Position;

    public void Apply()
    {
        if (under is not null && Covers(under, Node.Position))
            Node.Animate().MoveTo(_start, FallSeconds);
        else if (floor is null && lift is null)
            Node.Active = !hide;
        else if (floor is not null && on.Length > 0)
        {
            if (Fall() > 0)
                Node.Animate().MoveYTo(Node.Position.Y - Fall(), FallSeconds, Ease.Linear);
        }
        else if (floor is { } below && Node.Position.Y > below.Position.Y && !(ifMoved && Node.IsAt(_start)))
            Node.Animate().MoveYTo(below.Position.Y, FallSeconds, Ease.Linear);
        else if (lift is { } above && Node.Position.Y < above.Position.Y)
            Node.Animate().MoveYTo(above.Position.Y, FallSeconds);
    }

    /// <summary>
    /// How far it comes down: onto the top of the highest support below its middle, where that support itself comes
    /// to rest, or else onto the floor. It never rises.
    /// </summary>
    private float Fall()
    {
        if (ifMoved && Node.IsAt(_start))
            return 0;
        var low = Span(Node).Low;
        var rest = floor!.Position.Y;
        foreach (var support in on)
        {
            if (support == Node || !support.Active || support.Position.Y >= Node.Position.Y)
                continue;
            var (supportLow, supportHigh) = Span(support);
            if (Node.Position.X <= supportLow.X || Node.Position.X >= supportHigh.X)
                continue;
            var sinks = support.TryGet<WhenSolved>() is { on.Length: > 0 } settling ? settling.Fall() : 0;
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
