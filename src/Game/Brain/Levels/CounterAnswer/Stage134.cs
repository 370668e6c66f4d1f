namespace PuzzleParade.Game;

/// <summary>Neighbouring towels share a peg, and the dog has the fifth towel.</summary>
public class Stage134() : PushCounterLevel(answer: 6)
{
    [FromScene] private Button addBtn = null!;
    [FromScene] private Button subBtn = null!;
    [FromScene] private Button pushBtn = null!;
    [FromScene] private Text countText = null!;

    protected override (Text Count, Button Add, Button Subtract, Button Push) Controls =>
        (countText, addBtn, subBtn, pushBtn);

    protected override int Cap => 15;
}
