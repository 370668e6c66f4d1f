namespace PuzzleParade.Game;

/// <summary>Shake corn out of a sack, and clear the sacks off the dragon that will pop it.</summary>
public sealed class DayStage_16 : Stage147
{
    protected override int Speed => 1;
}
