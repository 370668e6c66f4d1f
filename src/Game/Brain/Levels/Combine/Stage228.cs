namespace PuzzleParade.Game;

/// <summary>No button makes a fried egg until the yellow one has been set in the middle of the white one.</summary>
public sealed class Stage228 : StageBase, IPointerHandler
{
    private const string Piece = "Btn";
    private const float Reach = 20;
    private const float AppearSeconds = 0.4f;

    /// <summary>Far beyond white: the colour is full at once, while the opacity takes its time.</summary>
    private static readonly Color Glare = new(255, 255, 255);

    [FromScene] private Image bg = null!;
    [FromScene] private Sprite bgImg = null!;
    [FromScene] private Node yellowBtn = null!;
    [FromScene] private Node whitlBtn = null!;
    [FromScene] private Button button = null!;

    private Hand _hand = null!;

    public void OnClick(PointerEvent e)
    {
        // The drop comes first and may have moved or joined the pieces, so look again at what lies there.
        if (UnderPointer is { } piece && piece.Name.Contains(Piece))
            ShowResult(false, piece.Position);
    }

    protected override void Start()
    {
        button.Clicked += Win;
        _hand = Node.Add(new LerpFollow { Takes = NameProbe.Contains(Piece), Grip = Grip.LiftGrab, Dropped = Join });
    }

    private void Join(Node piece)
    {
        if (whitlBtn.DistanceTo(yellowBtn) <= Reach)
        {
            piece.Hide();
            yellowBtn.Hide();
            whitlBtn.Hide();
            button.Show();
            button.Node.Animate().ColorTo(Glare, AppearSeconds);
        }
        _hand.SnapBack(piece, 0);
    }

    private new void Win()
    {
        bg.Sprite = bgImg;
        base.Win();
    }
}
