using System.Globalization;

namespace PuzzleParade.Game;

/// <summary>A number is entered on digit keys and judged by the confirm key. A wrong entry stays.</summary>
public abstract class KeypadAnswerLevel(int answer) : StageBase
{
    [FromScene] private Text valueText = null!;

    public void ValueItemEvent(int value) => valueText.Value += $"{value}";

    public void CEEvent() => valueText.Value = "";

    public void ConfirmEvent()
    {
        var isNumber = int.TryParse(valueText.Value, CultureInfo.InvariantCulture, out var entry);
        ShowResult(isNumber && entry == answer, Centre);
    }
}
