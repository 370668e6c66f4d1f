namespace PuzzleParade.Game;

/// <summary>A night in which all are asleep. Nothing answers a touch, so no day opens it.</summary>
public sealed class DayStage_544 : StageBase;
