namespace PuzzleParade.Game;

/// <summary>The five-eyed thief has split into five one-eyed blobs, and is caught by putting him together.</summary>
public sealed class Stage182 : StageBase
{
    private const float Reach = 100;
    private const float Growth = 0.05f;
    private const int Whole = 5;

    [FromScene] private Node[] _items = [];

    /// <summary>The pictures of a piece that holds two, three and so on.</summary>
    [FromScene] private Sprite[] _sprites = [];

    protected override void Start()
    {
        foreach (var item in _items)
            item.Add<Stage182_item>();
        Node.Add(new LerpFollow { Takes = NameProbe.Contains("item"), BringToFront = true, Dropped = Merge });
    }

    private void Merge(Node piece)
    {
        if (_items.Near(piece, distance => distance < Reach).FirstOrDefault() is not { } other)
            return;
        var count = piece.Get<Stage182_item>().index += other.Get<Stage182_item>().index;
        piece.Absorb(other, Growth, growFrom: other.HasScale(1) ? piece : other);
        piece.Get<Image>().ShowAtNativeSize(_sprites[count - 2]);
        if (count >= Whole)
            Win();
    }
}
