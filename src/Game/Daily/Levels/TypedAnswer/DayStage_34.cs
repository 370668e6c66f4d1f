namespace PuzzleParade.Game;

/// <summary>Two mothers and their two daughters need only three tickets.</summary>
public sealed class DayStage_34 : Stage132;
