namespace PuzzleParade.Game;

/// <summary>The deck deals nothing but jokers until it is spread out.</summary>
public sealed class DayStage_20 : Stage143;
