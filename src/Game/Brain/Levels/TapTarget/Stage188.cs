namespace PuzzleParade.Game;

/// <summary>The pupil who only pretends to read holds the book upside down.</summary>
public sealed class Stage188 : StageBase
{
    [FromScene] private Button _targetButton = null!;
    [FromScene] private Button[] _normalButtons = null!;

    protected override void Start()
    {
        AnswerButton(_targetButton, VerdictMark.Button);
        DecoyButtons(_normalButtons, VerdictMark.Button);
    }
}
