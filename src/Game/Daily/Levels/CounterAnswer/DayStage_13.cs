namespace PuzzleParade.Game;

/// <summary>The pirates' sack holds wooden legs as well as boots.</summary>
public sealed class DayStage_13 : Stage150;
