namespace PuzzleParade.Game;

/// <summary>Weed that doubles daily covers half the pond just one day before it covers all of it.</summary>
public sealed class Stage58() : FourButtonCounterLevel(answer: 23);
