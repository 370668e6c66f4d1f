namespace PuzzleParade.Game;

/// <summary>The strongest of the circus is the ant that carries all the others.</summary>
public sealed class Stage5 : TapTargetLevel;
