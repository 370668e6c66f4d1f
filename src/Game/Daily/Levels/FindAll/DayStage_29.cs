namespace PuzzleParade.Game;

/// <summary>The fourth teddy is in Grandpa's arms, under a blanket that can be pulled down.</summary>
public sealed class DayStage_29 : Stage135;
