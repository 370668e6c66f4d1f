namespace PuzzleParade.Game;

/// <summary>Four sisters all have the same brother.</summary>
public sealed class Stage191() : ThreeButtonCounterLevel(answer: 5);
