namespace PuzzleParade.Game;

/// <summary>The camel has no humps until it is given two of the dunes.</summary>
public sealed class DayStage_45 : Stage121;
