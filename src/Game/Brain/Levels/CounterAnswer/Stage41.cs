namespace PuzzleParade.Game;

/// <summary>With three colours of sock, the fourth one taken must match another.</summary>
public sealed class Stage41() : FourButtonCounterLevel(answer: 4);
