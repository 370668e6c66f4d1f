namespace PuzzleParade.Game;

/// <summary>The small squares of a spider's web make up larger ones.</summary>
public sealed class Stage67() : FourButtonCounterLevel(answer: 14)
{
    protected override bool ResetsWhenWrong => true;
}
