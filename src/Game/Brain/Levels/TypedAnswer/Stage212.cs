namespace PuzzleParade.Game;

/// <summary>Guard and hat make 160 and he is 100 taller than it, which leaves 30 for the hat, not 60.</summary>
public sealed class Stage212() : TypedAnswerLevel("30")
{
    [FromScene] private InputField inputField = null!;
    [FromScene] private Button _button = null!;

    protected override InputField Field => inputField;

    protected override Button Confirm => _button;

    protected override WrongAnswer Wrong => WrongAnswer.Marked;
}
