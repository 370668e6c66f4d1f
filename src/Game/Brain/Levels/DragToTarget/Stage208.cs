namespace PuzzleParade.Game;

/// <summary>Five balls go into a box; one is under the cat, and one behind the box itself.</summary>
public sealed class Stage208 : StageBase
{
    [FromScene] private Image _box = null!;
    [FromScene] private Sprite _boxSprite = null!;

    private int _index;

    protected override void Start() => Node.Add(new LerpFollow
    {
        Takes = NameProbe.Contains("ball", "cat", "box"),
        BringToFront = true,
        Dropped = Judge,
    });

    private void Judge(Node piece)
    {
        if (!piece.Name.Contains("ball") || piece.DistanceTo(_box.Node) >= 100)
            return;
        piece.Hide();
        if (++_index != 5)
            return;
        _box.Sprite = _boxSprite;
        Win();
    }
}
