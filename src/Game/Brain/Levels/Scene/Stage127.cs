namespace PuzzleParade.Game;

/// <summary>Grandpa's dive is worth a six, unless he slips on a banana skin at the end of the board.</summary>
public class Stage127 : StageBase, IPointerHandler
{
    private const float Reach = 50;
    private const float Beat = 0.3f;

    [FromScene] private Node swimmer = null!;
    [FromScene] private Node swimmer_1 = null!;
    [FromScene] private Node swimmer_2 = null!;
    [FromScene] private Node people_Normal = null!;
    [FromScene] private Node people_Six = null!;
    [FromScene] private Node people_Ten = null!;
    [FromScene] private Node b_Pos = null!;
    [FromScene] private Image banana = null!;
    [FromScene] private Sprite banana_1 = null!;
    [FromScene] private Sprite banana_2 = null!;

    private Sprite banana_0 = null!;
    private Hand _hand = null!;
    private int countBanana;
    private bool isWin;

    /// <summary>How long the judges take over a poor attempt.</summary>
    protected virtual float JudgingSeconds => Beat;

    private bool IsPeeled => countBanana == 2;

    public void OnClick(PointerEvent e)
    {
        // The release that ends a drag is a click too.
        if (_hand.Held != null)
            return;
        if (e.Name == "Banana" && !IsPeeled)
            banana.ShowAtNativeSize(++countBanana == 1 ? banana_1 : banana_2);
        else if (e.Name == "Swimmer")
            Run(Anim());
    }

    protected override void Start()
    {
        banana_0 = banana.Sprite!;
        _hand = Node.Add(new OffsetDrag { Takes = NameProbe.Contains("Banana"), Dropped = Place });
        Reload();
    }

    /// <summary>The judges have just shown their sixes.</summary>
    protected virtual void OnPoorScore()
    {
    }

    private void Reload()
    {
        (countBanana, isWin, _hand.Enabled) = (0, false, true);
        banana.ShowAtNativeSize(banana_0);
        swimmer.Active = people_Normal.Active = true;
        people_Six.Active = people_Ten.Active = swimmer_1.Active = swimmer_2.Active = false;
    }

    private void Place(Node piece)
    {
        if (!IsPeeled || piece.DistanceTo(b_Pos) >= Reach)
        {
            _hand.SnapBack(piece);
            return;
        }
        piece.SwapFor(b_Pos);
        isWin = true;
    }

    private IEnumerable<Wait> Anim()
    {
        // A skin laid down during a poor dive would be gone for good after the reload.
        _hand.Enabled = false;
        swimmer.Hide();
        return isWin ? PerfectDive() : PoorDive();
    }

    private IEnumerable<Wait> PerfectDive()
    {
        swimmer_1.Show();
        yield return Wait.Seconds(Beat);
        swimmer_1.SwapFor(swimmer_2);
        yield return Wait.Seconds(Beat);
        people_Normal.SwapFor(people_Ten);
        yield return Wait.Seconds(Beat);
        Win();
    }

    private IEnumerable<Wait> PoorDive()
    {
        swimmer_2.Show();
        yield return Wait.Seconds(Beat);
        swimmer_2.Hide();
        yield return Wait.Seconds(JudgingSeconds);
        people_Normal.SwapFor(people_Six);
        OnPoorScore();
        yield return Wait.Seconds(Beat);
        Reload();
    }
}
