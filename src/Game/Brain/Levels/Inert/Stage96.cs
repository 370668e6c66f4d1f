namespace PuzzleParade.Game;

/// <summary>A picture with no puzzle in it: it never gives a verdict, so no level or day opens it.</summary>
public sealed class Stage96 : Component;
