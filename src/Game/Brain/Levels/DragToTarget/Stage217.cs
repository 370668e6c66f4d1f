namespace PuzzleParade.Game;

/// <summary>Every chest holds pebbles, until the king with the golden touch is brought to one.</summary>
public sealed class Stage217 : StageBase, IPointerHandler
{
    [FromScene] private Image[] _boxs = null!;
    [FromScene] private Sprite _open = null!;
    [FromScene] private Sprite _close = null!;
    [FromScene] private Sprite _gold = null!;

    private Hand _hand = null!;

    // The level hears a release before its hand does, so a piece that is being dropped is still held here.
    public void OnPointerUp(PointerEvent e)
    {
        if (_hand.Held == null && e.Entered is { } box && box.Name.Contains("box"))
            LookInto(box.Get<Image>());
    }

    protected override void Start() =>
        _hand = Node.Add(new LerpFollow { Takes = NameProbe.Contains("target"), BringToFront = true, Dropped = Judge });

    private void LookInto(Image box)
    {
        box.Sprite = _open;
        TweenTimer(1, () =>
        {
            box.Sprite = _close;
            ShowResult(false, PointerPosition);
        });
    }

    private void Judge(Node piece)
    {
        if (_boxs.FirstOrDefault(box => piece.DistanceTo(box.Node) < 100) is not { } touched)
            return;
        touched.Sprite = _gold;
        ShowResult(true, PointerPosition);
    }
}
