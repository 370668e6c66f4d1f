namespace PuzzleParade.Game;

/// <summary>The giraffe was once twice as old as the elephant, but it is the three years that last.</summary>
public sealed class Stage227() : CappedCounterLevel(answer: 15, cap: 30);
