namespace PuzzleParade.Game;

/// <summary>The boy is too short for the ride until he wears the traffic cone.</summary>
public sealed class Stage86 : Stage73;
