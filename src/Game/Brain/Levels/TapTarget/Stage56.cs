namespace PuzzleParade.Game;

/// <summary>The tangled hose is not on the tap, so the one who gets wet is the cat beneath it.</summary>
public sealed class Stage56 : TapTargetLevel;
