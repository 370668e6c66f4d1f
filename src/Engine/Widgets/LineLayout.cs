/*
 * Sums the children's sizes and gaps along one axis, keeps the object's own size across it, and
 * then places the children in turn.
 */
namespace PuzzleParade.Engine;

/// <summary>Children one after another, each at its own size.</summary>
public abstract class LineLayout(Vector2 direction) : Layout
{
    [FromScene]
    public float Spacing { get; init; }

    private protected override void Arrange(List<Node> children)
    {
        var along = Vector2.Abs(direction);
        var block = Node.Size * (Vector2.One - along) + along * Spacing * Math.Max(0, children.Count - 1);
        foreach (var child in children)
            block += child.Size * along;

        // Moves from the corner to the middle of the starting edge: a 200 by 300 column adds (100,
        // 0).
        var next = MakeRoom(block) + block * (Vector2.One - along) * new Vector2(0.5f, -0.5f);
        foreach (var child in children)
        {
            Centre(child, next + direction * child.Size / 2);
            next += direction * (child.Size + new Vector2(Spacing));
        }
    }
}
