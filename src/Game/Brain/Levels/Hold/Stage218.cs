namespace PuzzleParade.Game;

/// <summary>A finger on the whale's blowhole builds up a spout that reaches the fire.</summary>
public sealed class Stage218 : HoldToWinLevel;
