namespace PuzzleParade.Game;

/// <summary>Three of the gallery's frames are empty, and leave their subjects behind when they are moved.</summary>
public sealed class DayStage_8 : Stage155
{
    protected override int Next(int count) => count < 9 ? count + 1 : 15;
}
