namespace PuzzleParade.Game;

/// <summary>A snail that has reached the top does not slip back that night.</summary>
public sealed class Stage87() : FourButtonCounterLevel(answer: 14);
