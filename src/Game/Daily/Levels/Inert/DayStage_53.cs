namespace PuzzleParade.Game;

/// <summary>A fish among things that hold water. Nothing answers a touch, so no day opens it.</summary>
public sealed class DayStage_53 : StageBase;
