/*
 * Plays a clap for a tap on either hand and wins if both hands were tapped before it is judged.
 * Each tap leaves its flag in isRight or isLeft, and Anim shows the opened hands 0.4 seconds in,
 * judges at 0.6 and clears the flags at 1.
 */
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

    private Vector2 rightPos;
    private Vector2 leftPos;
    private bool isRight;
    private bool isLeft;
    private bool isPlay = true;

    protected override void Start()
    {
        (rightPos, leftPos) = (rightBtn.Node.LocalPosition, leftBtn.Node.LocalPosition);
        rightBtn.Clicked += RightBtnEvent;
        leftBtn.Clicked += LefthBtnEvent;
        Reload();
    }

    /// <summary>
    /// Both moves are reckoned from the stored rest position, so a swing that begins before another
    /// has ended still comes back to the right place.
    /// </summary>
    private static void Swing(Button hand, Vector2 rest, float by) => hand.Node.Animate()
        .MoveLocalTo(rest + new Vector2(by, 0), SwingSeconds)
        .MoveLocalTo(rest, SwingSeconds);

    private void Reload() => right_On.Active = right_OnGold.Active = left_On.Active = false;

    private void RightBtnEvent()
    {
        // Set before Clap, which returns early while a clap is starting: the second hand's tap
        // must count all the same.
        isRight = true;
        Clap();
    }

    private void LefthBtnEvent()
    {
        isLeft = true;
        Clap();
    }

    private void Clap()
    {
        if (!isPlay)
            return;
        isPlay = false;
        Run(Anim());
    }

    private IEnumerable<Wait> Anim()
    {
        // With rests at 200 and -200 this gives 300: the right hand swings to -100 and the left to
        // 100, so they cross.
        var offSet = rightPos.X - 0.5f * leftPos.X;
        Swing(rightBtn, rightPos, -offSet);
        Swing(leftBtn, leftPos, offSet);
        yield return Wait.Seconds(0.4f);
        isPlay = true;
        ShowHand();
        yield return Wait.Seconds(0.2f);
        CheckWin();
        yield return Wait.Seconds(0.4f);
        isRight = isLeft = false;
        ShowHand();
    }

    private void ShowHand()
    {
        // Once the coin is out, the hands stay as CheckWin left them, whatever clap is still
        // running.
        if (right_OnGold.Active)
            return;
        (rightBtn.Node.Active, right_On.Active) = (!isRight, isRight);
        (leftBtn.Node.Active, left_On.Active) = (!isLeft, isLeft);
    }

    private void CheckWin()
    {
        if (!isRight || !isLeft)
            return;
        // Cleared so that a second clap still under way finds no pair and does not win again.
        isRight = isLeft = false;
        right_OnGold.Show();
        right_On.Hide();
        rightBtn.Hide();
        Win();
    }
}
