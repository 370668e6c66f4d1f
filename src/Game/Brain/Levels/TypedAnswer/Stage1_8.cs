using System.Globalization;

namespace PuzzleParade.Game;

/// <summary>The beaver's time goes into the cuts, not the pieces: eight logs take seven.</summary>
public sealed class Stage1_8 : TypedAnswerLevel
{
    [FromScene] private InputField inputField = null!;
    [FromScene] private Button confirmButton = null!;

    protected override InputField Field => inputField;

    protected override Button Confirm => confirmButton;

    protected override Vector2 Mark => confirmButton.Position;

    protected override WrongAnswer Wrong => WrongAnswer.Marked;

    protected override bool IsRight(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) && number == 7;
}
