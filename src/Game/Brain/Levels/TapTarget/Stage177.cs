namespace PuzzleParade.Game;

/// <summary>Mali's name is written with the end of Emma's and the beginning of Lisa's.</summary>
public sealed class Stage177() : LabelledAnswerLevel("玛丽");
