namespace PuzzleParade.Workshop;

/// <summary>A move that a hand could not make, or that is not written as one.</summary>
public sealed class MoveException(string message) : Exception(message);
