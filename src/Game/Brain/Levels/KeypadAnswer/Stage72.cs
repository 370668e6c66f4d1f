namespace PuzzleParade.Game;

/// <summary>Two dice have spots on their hidden faces too, and the third cube is cheese.</summary>
public sealed class Stage72() : KeypadAnswerLevel(answer: 42);
