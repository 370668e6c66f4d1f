namespace PuzzleParade.Game;

/// <summary>The boxing robot is out cold once its good eye, a plus, is a cross like the other.</summary>
public sealed class DayStage_11 : Stage152;
