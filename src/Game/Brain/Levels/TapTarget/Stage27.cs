namespace PuzzleParade.Game;

/// <summary>The snowman at the bus stop is the passenger who has waited longest.</summary>
public sealed class Stage27() : TapTargetLevel(VerdictMark.Pointer);
