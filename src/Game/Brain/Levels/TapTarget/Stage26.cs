namespace PuzzleParade.Game;

/// <summary>The tank with the most water is the one whose animal only sits behind it.</summary>
public sealed class Stage26() : TapTargetLevel(VerdictMark.Pointer);
