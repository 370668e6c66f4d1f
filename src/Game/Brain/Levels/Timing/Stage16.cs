namespace PuzzleParade.Game;

/// <summary>The frog dawdles on the fifth pad, but wears a crown only on the sixth.</summary>
public sealed class Stage16() : WalkingHighlightLevel(answer: 5, lingersAt: 4);
