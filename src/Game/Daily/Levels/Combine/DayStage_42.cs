namespace PuzzleParade.Game;

/// <summary>Stars are small suns: all together they ripen the pumpkin at midnight.</summary>
public sealed class DayStage_42 : Stage124;
