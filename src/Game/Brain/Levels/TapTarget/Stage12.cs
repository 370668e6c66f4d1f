namespace PuzzleParade.Game;

/// <summary>The alien's disguise is perfect, but its shadow gives it away.</summary>
public sealed class Stage12 : TapTargetLevel;
