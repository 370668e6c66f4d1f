namespace PuzzleParade.Game;

/// <summary>The photo was taken by the only one who is not in it.</summary>
public sealed class Stage196 : StageBase
{
    [FromScene] private Button _targetBtn = null!;
    [FromScene] private Button[] _buttons = null!;

    protected override void Start()
    {
        AnswerButton(_targetBtn, VerdictMark.Button);
        DecoyButtons(_buttons, VerdictMark.Button);
    }
}
