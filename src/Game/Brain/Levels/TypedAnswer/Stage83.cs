/*
 * Compares the typed answer with a text held in the scene, through the button handling of the base
 * class. Separately, a long enough hold over a target shows a hint object for two seconds.
 */
namespace PuzzleParade.Game;

/// <summary>The shy chipmunks can be counted only after the hand with the nuts has been held still.</summary>
public sealed class Stage83 : TypedAnswerLevel
{
    private const int TicksForHint = 20;
    private const float HintSeconds = 2;

    [FromScene] private Text targetText = null!;
    [FromScene] private InputField inputField = null!;
    [FromScene] private Button confirmBtn = null!;
    [FromScene] private Node successGo = null!;

    private HoldTicks _hold = null!;

    protected override InputField Field => inputField;

    protected override Button Confirm => confirmBtn;

    protected override WrongAnswer Wrong => WrongAnswer.Marked;

    protected override void Start()
    {
        // The base binds the confirm button to the judging; without this call a click would do
        // nothing.
        base.Start();
        _hold = Node.Add(new HoldTicks { Over = NameProbe.Contains("Target"), Ticked = OnPress });
    }

    protected override bool IsRight(string text) => text == targetText.Value;

    private void OnPress(int ticks)
    {
        if (ticks < TicksForHint)
            return;
        // Without the reset, further ticks past 20 would each show the hint and start another
        // timer.
        _hold.Reset();
        successGo.Show();
        TweenTimer(HintSeconds, successGo.Hide);
    }
}
