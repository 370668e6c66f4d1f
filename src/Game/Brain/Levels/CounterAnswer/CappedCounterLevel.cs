namespace PuzzleParade.Game;

/// <summary>A push counter that stops at a cap, and whose verdicts appear at the centre.</summary>
public abstract class CappedCounterLevel(int answer, int cap) : PushCounterLevel(answer)
{
    [FromScene] protected Text text = null!;
    [FromScene] private Button addBtn = null!;
    [FromScene] private Button subBtn = null!;
    [FromScene] private Button pushBtn = null!;

    protected override (Text Count, Button Add, Button Subtract, Button Push) Controls =>
        (text, addBtn, subBtn, pushBtn);

    protected override Vector2 Mark => Centre;

    protected override int Cap => cap;
}
