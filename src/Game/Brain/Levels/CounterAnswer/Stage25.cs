namespace PuzzleParade.Game;

/// <summary>No bananas are picked from a coconut palm.</summary>
public sealed class Stage25() : FourButtonCounterLevel(answer: 0);
