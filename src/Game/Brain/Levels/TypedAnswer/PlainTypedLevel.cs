namespace PuzzleParade.Game;

/// <summary>A typed answer whose scene names its field and its button in the usual way.</summary>
public abstract class PlainTypedLevel(string answer = "") : TypedAnswerLevel(answer)
{
    [FromScene] protected Button btn = null!;
    [FromScene] protected InputField inputField = null!;

    protected override InputField Field => inputField;

    protected override Button Confirm => btn;
}
