namespace PuzzleParade.Game;

/// <summary>A counter with add, reduce and confirm, whose verdicts appear at the centre.</summary>
public abstract class ThreeButtonCounterLevel(int answer) : PushCounterLevel(answer)
{
    [FromScene] private Button _addBtn = null!;
    [FromScene] private Button _reduceBtn = null!;
    [FromScene] private Button _confirmBtn = null!;
    [FromScene] private Text _text = null!;

    protected override (Text Count, Button Add, Button Subtract, Button Push) Controls =>
        (_text, _addBtn, _reduceBtn, _confirmBtn);

    protected override Vector2 Mark => Centre;
}
