namespace PuzzleParade.Engine;

/// <summary>Places the object's active children every frame, centred as a block. Disabled, it leaves them be.</summary>
public abstract class Layout : Component
{
    private readonly List<Node> _placed = [];

    /// <summary>Resizes the object about its pivot to just hold its children.</summary>
    [FromScene]
    public bool FitChildren { get; init; }

    public void Arrange()
    {
        _placed.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { Active: true, IsDoomed: false } child)
                _placed.Add(child);
        }
        Arrange(_placed);
    }

    protected internal override void Settle() => Arrange();

    protected override void OnEnable() => Arrange();

    private protected abstract void Arrange(List<Node> children);

    /// <summary>The top left corner of a block of that size.</summary>
    private protected Vector2 MakeRoom(Vector2 block)
    {
        if (FitChildren)
            Node.Size = block;
        return Node.Min + (Node.Size + block with { X = -block.X }) / 2;
    }

    private protected static void Centre(Node child, Vector2 at) =>
        child.LocalPosition = at + (child.Pivot - new Vector2(0.5f)) * child.Size;
}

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

        var next = MakeRoom(block) + block * (Vector2.One - along) * new Vector2(0.5f, -0.5f);
        foreach (var child in children)
        {
            Centre(child, next + direction * child.Size / 2);
            next += direction * (child.Size + new Vector2(Spacing));
        }
    }
}

/// <summary>Left to right.</summary>
public sealed class RowLayout() : LineLayout(Vector2.UnitX);

/// <summary>Top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(-Vector2.UnitY);
