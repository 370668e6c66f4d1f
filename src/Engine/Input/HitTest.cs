/*
 * Walks the node tree depth first, carrying the point into each node's own coordinates, and skips
 * inactive nodes and those whose transform has no inverse, with all below them.
 */
namespace PuzzleParade.Engine;

/// <summary>Finds the objects under a point, front to back.</summary>
internal static class HitTest
{
    public static Node? First(Node root, Vector2 point) => Search(root, point, hits: null);

    public static List<Node> All(Node root, Vector2 point)
    {
        List<Node> hits = [];
        Search(root, point, hits);
        return hits;
    }

    /// <summary>Returns the first hit, or, given a list, gathers them all.</summary>
    private static Node? Search(Node node, Vector2 inParent, List<Node>? hits)
    {
        if (!node.Active || !Matrix3x2.Invert(node.ToParent, out var fromParent))
            return null;
        var point = Vector2.Transform(inParent, fromParent);
        var inside = Vector2.Clamp(point, node.Min, Vector2.Max(node.Min, node.Max)) == point;
        if (!inside && node.ClipRadius != null)
            return null;

        // Later children are drawn over earlier ones and over their parent, so they are asked
        // first.
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Search(node.Children[i], point, hits) is { } hit)
                return hit;
        }
        if (!inside || !node.TakesPointer || node.IsDoomed)
            return null;
        hits?.Add(node);
        // Null while gathering keeps the callers' loops going to the nodes behind.
        return hits == null ? node : null;
    }
}
