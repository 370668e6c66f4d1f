namespace PuzzleParade.Game;

/// <summary>A pyramid of snowballs holds more than can be seen.</summary>
public sealed class Stage49() : FourButtonCounterLevel(answer: 30);
