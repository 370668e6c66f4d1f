namespace PuzzleParade.Game;

/// <summary>Full and empty glasses take turns once two of them have been poured into others.</summary>
public sealed class DayStage_12 : Stage151
{
    protected override int Cap => 16;
}
