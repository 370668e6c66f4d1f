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
