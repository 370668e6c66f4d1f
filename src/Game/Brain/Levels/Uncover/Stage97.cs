namespace PuzzleParade.Game;

/// <summary>Lower the sea: the fins are all fakes, and the shark is wearing the duck.</summary>
public sealed class Stage97 : StageBase
{
    [FromScene] private Button targetBtn = null!;
    [FromScene] private Button[] normalBtn = null!;

    private bool _isWin;

    protected override void Start()
    {
        AnswerButton(targetBtn, VerdictMark.Button, () => _isWin);
        DecoyButtons(normalBtn, VerdictMark.Button);
        Node.Add(new ExactFollow
        {
            Takes = NameProbe.Contains("Target"),
            AxisClamp = AxisClamp.UpAndDown,
            Grabbed = _ => _isWin = true,
        });
    }
}
