namespace PuzzleParade.Game;

/// <summary>A unicorn's horn grows in the vegetable bed: pull up the carrot.</summary>
public sealed class DayStage_27 : Stage137;
