namespace PuzzleParade.Game;

/// <summary>The fullest piggy bank is the one that bends its shelf with no help.</summary>
public sealed class Stage51 : StageBase
{
    [FromScene] private Button target = null!;
    [FromScene] private Button normal = null!;

    protected override void Start()
    {
        AnswerButton(target, VerdictMark.Pointer);
        DecoyButtons([normal]);
    }
}
