namespace PuzzleParade.Game;

/// <summary>Passing the runner ahead does not make the hare first: a snail is in the lead.</summary>
public class Stage110() : TypedAnswerLevel("2")
{
    [FromScene] private InputField _inputText = null!;
    [FromScene] private Button _btn = null!;

    protected override InputField Field => _inputText;

    protected override Button Confirm => _btn;
}
