namespace PuzzleParade.Game;

/// <summary>A round of applause opens the curtains; then the rabbit has to be pulled out of its hat.</summary>
public sealed class DayStage_25 : Stage139;
