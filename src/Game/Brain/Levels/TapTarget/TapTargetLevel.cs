namespace PuzzleParade.Game;

/// <summary>One tap decides: the trick lies wholly in the picture and the question.</summary>
public abstract class TapTargetLevel(VerdictMark rightMark = VerdictMark.Button) : StageBase
{
    [FromScene] protected Button target = null!;
    [FromScene] protected Button[] normals = null!;

    protected override void Start()
    {
        AnswerButton(target, rightMark);
        DecoyButtons(normals);
    }
}
