namespace PuzzleParade.Game;

/// <summary>A number on a text that two buttons raise and lower. It never goes below 0.</summary>
/// <param name="next">What the add button makes of the number.</param>
public sealed class PlusMinusCounter(Text text, Func<int, int> next)
{
    public int Value { get; private set; }

    public void AddBtnEvent() => UpdateText(next(Value));

    public void SubBtnEvent() => UpdateText(Math.Max(Value - 1, 0));

    /// <summary>Sets the number and shows it.</summary>
    public void UpdateText(int value) => (Value, text.Value) = (value, $"{value}");
}
