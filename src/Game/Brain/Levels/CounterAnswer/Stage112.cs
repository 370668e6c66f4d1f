namespace PuzzleParade.Game;

/// <summary>The tide covers no rung of the ladder, for the boat rises with it.</summary>
public class Stage112() : PlainCounterLevel(answer: 0)
{
    protected override int StartCount => 1;

    protected override Vector2 Mark => Centre;

    protected override int Cap => 13;
}
