namespace PuzzleParade.Game;

/// <summary>The rest of the sweets are in the piñata, which bursts at the fifth whack.</summary>
public sealed class DayStage_9 : Stage154;
