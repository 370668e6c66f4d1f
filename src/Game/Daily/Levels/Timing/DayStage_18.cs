namespace PuzzleParade.Game;

/// <summary>The guard's face is a screen, and a screen that nobody touches goes dark.</summary>
public sealed class DayStage_18 : Stage145;
