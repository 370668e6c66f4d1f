namespace PuzzleParade.Game;

/// <summary>The pirate's sum works once the bones on his flag are crossed as they should be.</summary>
public sealed class DayStage_32 : Stage133;
