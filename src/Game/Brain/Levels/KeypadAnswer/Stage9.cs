namespace PuzzleParade.Game;

/// <summary>The bats hang upside down, and so do the numbers on their shirts.</summary>
public sealed class Stage9() : KeypadAnswerLevel(answer: 66);
