namespace PuzzleParade.Game;

/// <summary>The chick will never weigh 10000 g, but the piglet next in line is only a few bites short.</summary>
public sealed class DayStage_43 : Stage123;
