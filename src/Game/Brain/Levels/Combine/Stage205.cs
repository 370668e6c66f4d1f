/*
 * Lets the player toss a coin with either half button, which loses, or join the halves into one
 * button whose toss wins. A half held long enough can slide, and dropping it runs Join, which
 * swaps the pair for _tGo when they are close. Toss only animates the coin; a separate timer gives
 * the verdict.
 */
namespace PuzzleParade.Game;

/// <summary>Each frozen button tosses the losing face; thawed and joined, they toss the other.</summary>
public sealed class Stage205 : StageBase, IPointerHandler
{
    private const float StuckSeconds = 1;
    private const float Reach = 150;
    private const float QuarterTurnSeconds = 0.05f;
    private const float TossSeconds = 1.2f;

    [FromScene] private Image _coin = null!;
    [FromScene] private Sprite _positiveSprite = null!;
    [FromScene] private Sprite _reverseSprite = null!;
    [FromScene] private Node _lTrans = null!;
    [FromScene] private Node _rTrans = null!;
    [FromScene] private Button _tGo = null!;

    private float _currentTime;
    /// <summary>
    /// Set while a toss runs so that Toss ignores a second call; only the losing timer clears it.
    /// </summary>
    private bool _isClick;

    public void OnClick(PointerEvent e)
    {
        if (_tGo.Node.Active || e.Name is not ("LButton" or "RButton"))
            return;
        PositiveEvent();
        TweenTimer(TossSeconds, () =>
        {
            _isClick = false;
            Lose();
        });
    }

    protected override void Start()
    {
        _tGo.Clicked += () =>
        {
            ReverseEvent();
            TweenTimer(TossSeconds, Win);
        };
        // A half stays put until the Moved calls add up to more than one second, and then follows
        // sideways only.
        Node.Add(new LerpFollow
        {
            Takes = NameProbe.Contains("Button"),
            AxisClamp = (half, goal) => _currentTime > StuckSeconds ? AxisClamp.Sideways(half, goal) : half.Position,
            Moved = _ => _currentTime += World.FrameTime,
            Dropped = _ => Join(),
        });
    }

    private void Join()
    {
        // Each drop restarts the thaw, so a single hold must last the whole second.
        _currentTime = 0;
        if (_lTrans.DistanceTo(_rTrans) >= Reach)
            return;
        _lTrans.Hide();
        _rTrans.Hide();
        _tGo.Show();
    }

    /// <summary>
    /// Five loops of two half turns, 0.1 seconds each, take 1 second, within TossSeconds, and end
    /// on _positiveSprite.
    /// </summary>
    private void PositiveEvent() => Toss(times: 5, _reverseSprite, _positiveSprite);

    /// <summary>
    /// Three loops of four half turns take 1.2 seconds, exactly TossSeconds, and end on
    /// _reverseSprite.
    /// </summary>
    private void ReverseEvent() => Toss(times: 3, _reverseSprite, _positiveSprite, _reverseSprite, _reverseSprite);

    /// <summary>Gives the coin half a turn for each face, and changes to that face while it is edge on.</summary>
    private void Toss(int times, params Sprite[] faces)
    {
        if (_isClick)
            return;
        _isClick = true;
        var quarter = new Vector3(90, 0, 0);
        var spin = _coin.Node.Animate().Loop(times);
        foreach (var face in faces)
        {
            spin.RotateBy(quarter, QuarterTurnSeconds, Ease.Linear)
                .Then(() => _coin.Sprite = face)
                .RotateBy(quarter, QuarterTurnSeconds, Ease.Linear);
        }
    }
}
