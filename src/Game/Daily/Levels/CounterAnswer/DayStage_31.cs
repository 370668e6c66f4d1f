namespace PuzzleParade.Game;

/// <summary>Two slices make a quarter of the pizza, and the dog leaves no crusts.</summary>
public sealed class DayStage_31 : Stage134;
