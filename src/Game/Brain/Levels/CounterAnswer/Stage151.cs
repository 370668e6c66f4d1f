namespace PuzzleParade.Game;

/// <summary>Of the shadows on the screen, only the two that hold the sticks are alive.</summary>
public class Stage151() : PlainCounterLevel(answer: 2)
{
    protected override int Cap => 21;
}
