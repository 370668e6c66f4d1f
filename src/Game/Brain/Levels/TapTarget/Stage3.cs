namespace PuzzleParade.Game;

/// <summary>The cake thief is not the one who looks guilty, but the one the crumbs lead to.</summary>
public sealed class Stage3 : TapTargetLevel;
