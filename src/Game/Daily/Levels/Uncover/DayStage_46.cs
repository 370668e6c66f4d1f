namespace PuzzleParade.Game;

/// <summary>The hippo needs no medicine: his four spots are ladybirds, to be picked off.</summary>
public sealed class DayStage_46 : Stage120;
