/*
 * Judges two press counts, 12 green and 7 orange, while the green display misleads. Each green
 * press moves both a shown and a true count, and Confirm reads only the true one, then clears
 * everything whatever the verdict.
 */
namespace PuzzleParade.Game;

/// <summary>The time machine's cracked counter skips and slips: only the presses themselves count.</summary>
public sealed class Stage32 : StageBase
{
    private const int Months = 12;
    private const int Days = 7;

    [FromScene] private Button confirmBtn = null!;
    [FromScene] private Button greenButton = null!;
    [FromScene] private Button orangeButton = null!;
    [FromScene] private Text greenText = null!;
    [FromScene] private Text orangeText = null!;

    private int _greenIndex;
    private int _actualGreenIndex;
    private int _orangeIndex;

    protected override void Start()
    {
        greenButton.Clicked += PressGreen;
        orangeButton.Clicked += PressOrange;
        confirmBtn.Clicked += Confirm;
    }

    private void PressGreen()
    {
        // The display runs 1, 2, 3, 6, 7, 8, 10, so the seventh press shows X10 and, if orange is
        // untouched, the twelfth X15.
        _greenIndex = _greenIndex switch
        {
            3 => 6,
            8 => 10,
            _ => _greenIndex + 1,
        };
        _actualGreenIndex++;
        greenText.Value = $"X{_greenIndex}";
    }

    private void PressOrange()
    {
        // The third orange press alters only the shown count, and the text catches up at the next
        // green press, as X6.
        if (++_orangeIndex == 3)
            _greenIndex = 5;
        orangeText.Value = $"X{_orangeIndex}";
    }

    private void Confirm()
    {
        ShowResult(_actualGreenIndex == Months && _orangeIndex == Days, Centre);
        _greenIndex = _actualGreenIndex = _orangeIndex = 0;
        greenText.Value = orangeText.Value = "X0";
    }
}
