namespace PuzzleParade.Game;

/// <summary>The sloth does return a high five, if the hand stays up long enough.</summary>
public sealed class Stage31 : HoldToWinLevel;
