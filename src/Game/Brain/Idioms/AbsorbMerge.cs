namespace PuzzleParade.Game;

/// <summary>
/// Pieces that swallow one another. A swallowed piece is hidden, so those still in play are those that are shown. A
/// level says how near is near enough, and which of the two survives.
/// </summary>
public static class AbsorbMerge
{
    /// <summary>The other pieces in play at a distance from this one that passes the test, in list order.</summary>
    public static IEnumerable<Node> Near(this IEnumerable<Node> pieces, Node piece, Predicate<float> distance) =>
        pieces.Where(other => other != piece && other.Active && distance(other.DistanceTo(piece)));

    /// <summary>The only piece still in play; none while there are several.</summary>
    public static Node? LastLeft(this IEnumerable<Node> pieces) =>
        pieces.Where(piece => piece.Active).ToList() is [var last] ? last : null;

    /// <summary>Of two that are alike in scale, the first.</summary>
    public static Node Larger(Node first, Node second) => second.Scale.X > first.Scale.X ? second : first;

    /// <param name="step">What the survivor's scale grows by.</param>
    /// <param name="growFrom">The piece whose scale it takes before it grows, if not its own.</param>
    public static void Absorb(this Node survivor, Node other, float step, Node? growFrom = null)
    {
        survivor.Scale = (growFrom ?? survivor).Scale + new Vector2(step);
        other.Hide();
    }
}
