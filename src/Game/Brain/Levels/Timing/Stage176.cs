namespace PuzzleParade.Game;

/// <summary>The coin is always in the other hand, unless both are picked within one clap.</summary>
public sealed class Stage176 : StageBase
{
    private const float SwingSeconds = 0.3f;

    [FromScene] private Button rightBtn = null!;
    [FromScene] private Button leftBtn = null!;
    [FromScene] private Node right_On = null!;
    [FromScene] private Node right_OnGold = null!;
    [FromScene] private Node left_On = null!;

    private Vector2 _rightPos;
    private Vector2 _leftPos;
    private bool _isRight;
    private bool _isLeft;
    private bool _isPlay = true;

    protected override void Start()
    {
        (_rightPos, _leftPos) = (rightBtn.Node.LocalPosition, leftBtn.Node.LocalPosition);
        rightBtn.Clicked += RightBtnEvent;
        leftBtn.Clicked += LefthBtnEvent;
        Reload();
    }

    private static void Swing(Button hand, Vector2 rest, float by) => hand.Node.Animate()
        .MoveLocalTo(rest + new Vector2(by, 0), SwingSeconds)
        .MoveLocalTo(rest, SwingSeconds);

    private void Reload() => right_On.Active = right_OnGold.Active = left_On.Active = false;

    private void RightBtnEvent()
    {
        _isRight = true;
        Clap();
    }

    private void LefthBtnEvent()
    {
        _isLeft = true;
        Clap();
    }

    private void Clap()
    {
        if (!_isPlay)
            return;
        _isPlay = false;
        Run(Anim());
    }

    private IEnumerable<Wait> Anim()
    {
        var offSet = _rightPos.X - 0.5f * _leftPos.X;
        Swing(rightBtn, _rightPos, -offSet);
        Swing(leftBtn, _leftPos, offSet);
        yield return Wait.Seconds(0.4f);
        _isPlay = true;
        ShowHand();
        yield return Wait.Seconds(0.2f);
        CheckWin();
        yield return Wait.Seconds(0.4f);
        _isRight = _isLeft = false;
        ShowHand();
    }

    private void ShowHand()
    {
        if (right_OnGold.Active)
            return;
        (rightBtn.Node.Active, right_On.Active) = (!_isRight, _isRight);
        (leftBtn.Node.Active, left_On.Active) = (!_isLeft, _isLeft);
    }

    private void CheckWin()
    {
        if (!_isRight || !_isLeft)
            return;
        _isRight = _isLeft = false;
        right_OnGold.Show();
        right_On.Hide();
        rightBtn.Hide();
        Win();
    }
}
