namespace PuzzleParade.Game;

/// <summary>A number on a text that two buttons raise and lower. It never goes below 0.</summary>
public sealed class PlusMinusCounter
{
    private readonly Text _text;
    private int _value;

    /// <param name="next">What the add button makes of the number, if not one more.</param>
    public PlusMinusCounter(Text text, Button add, Button subtract, Func<int, int>? next = null)
    {
        _text = text;
        add.Clicked += () => Value = next?.Invoke(Value) ?? Value + 1;
        subtract.Clicked += () => Value = Math.Max(Value - 1, 0);
    }

    public int Value
    {
        get => _value;
        set => (_value, _text.Value) = (value, $"{value}");
    }
}
