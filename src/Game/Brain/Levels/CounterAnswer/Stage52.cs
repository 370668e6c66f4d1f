namespace PuzzleParade.Game;

/// <summary>The sevens painted on a hundred beach huts include all of the seventies.</summary>
public sealed class Stage52() : FourButtonCounterLevel(answer: 20);
