namespace PuzzleParade.Game;

/// <summary>No trick in the circus cheers up two sulking children, but tickling does.</summary>
public sealed class Stage74 : RubPairLevel;
