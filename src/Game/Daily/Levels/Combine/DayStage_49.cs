namespace PuzzleParade.Game;

/// <summary>One whack flattens every molehill, once a mountain has been made of them.</summary>
public sealed class DayStage_49 : Stage117
{
    protected override bool Merges(float distance) => distance < 30;
}
