namespace PuzzleParade.Game;

/// <summary>In a mirror, three o'clock looks like nine.</summary>
public sealed class Stage54 : TapTargetLevel;
