namespace PuzzleParade.Game;

/// <summary>A push counter with no cap and its verdicts on the number, unless the level says otherwise.</summary>
public abstract class PlainCounterLevel(int answer) : PushCounterLevel(answer)
{
    [FromScene] private Button _addBtn = null!;
    [FromScene] private Button _subBtn = null!;
    [FromScene] private Button _pushBtn = null!;
    [FromScene] private Text _countText = null!;

    protected override (Text Count, Button Add, Button Subtract, Button Push) Controls =>
        (_countText, _addBtn, _subBtn, _pushBtn);
}
