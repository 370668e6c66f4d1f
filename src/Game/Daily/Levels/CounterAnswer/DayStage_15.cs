namespace PuzzleParade.Game;

/// <summary>Moving the T-shirt shows which of the moth holes go through its back as well.</summary>
public sealed class DayStage_15 : Stage148
{
    protected override int Cap => 21;
}
