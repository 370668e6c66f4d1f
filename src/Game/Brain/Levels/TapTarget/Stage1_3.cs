namespace PuzzleParade.Game;

/// <summary>Of all that hangs from the rail, only the butterfly on the slack thread holds itself up.</summary>
public sealed class Stage1_3 : StageBase
{
    [FromScene] private Button targetBtn = null!;
    [FromScene] private Button[] normalBtns = null!;

    protected override void Start()
    {
        AnswerButton(targetBtn, VerdictMark.Button);
        DecoyButtons(normalBtns, VerdictMark.Button);
    }
}
