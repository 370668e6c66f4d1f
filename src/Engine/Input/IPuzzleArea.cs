namespace PuzzleParade.Engine;

/// <summary>Marks a puzzle: over it the pointer never turns into a hand, which would give answers away.</summary>
public interface IPuzzleArea;
