using System.Globalization;

namespace PuzzleParade.Game;

/// <summary>Makes its text tell by how much another text's number last rose or fell.</summary>
public sealed class LastChange : Component
{
    // A greater leap is no gain or loss: the display has gone over to another number.
    private const int LargestStep = 99;

    [FromScene] private Text number = null!;
    [FromScene] private Color gain;
    [FromScene] private Color loss;

    private int _seen;

    private int Shown => int.Parse(number.Value, CultureInfo.InvariantCulture);

    protected override void Awake() => _seen = Shown;

    // Its Tick only follows what others change, and then is done.
    protected override bool IsBusy => false;

    protected override void Tick()
    {
        var step = Shown - _seen;
        if (step == 0)
            return;

        _seen += step;
        var label = Node.Get<Text>();
        label.Value = Math.Abs(step) > LargestStep ? "" : step.ToString("+0;-0", CultureInfo.InvariantCulture);
        label.Color = step > 0 ? gain : loss;
    }
}
