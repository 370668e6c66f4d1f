namespace PuzzleParade.Game;

/// <summary>A hundred days of eggs from three coops, one of which houses the roosters.</summary>
public sealed class Stage71() : KeypadAnswerLevel(answer: 10000);
