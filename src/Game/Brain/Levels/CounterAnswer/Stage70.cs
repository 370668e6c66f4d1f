namespace PuzzleParade.Game;

/// <summary>Every two guests clink glasses once, and the mouse is a guest too.</summary>
public sealed class Stage70() : FourButtonCounterLevel(answer: 15)
{
    protected override bool ResetsWhenWrong => true;
}
