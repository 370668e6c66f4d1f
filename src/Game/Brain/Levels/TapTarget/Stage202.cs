namespace PuzzleParade.Game;

/// <summary>The one real flower among the plastic ones is the one a caterpillar has tasted.</summary>
public sealed class Stage202 : StageBase
{
    [FromScene] private Button _targetBtn = null!;
    [FromScene] private Button _normalBtn = null!;

    protected override void Start()
    {
        AnswerButton(_targetBtn, VerdictMark.Pointer);
        DecoyButtons([_normalBtn]);
    }
}
