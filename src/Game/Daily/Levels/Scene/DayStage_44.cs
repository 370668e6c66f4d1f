namespace PuzzleParade.Game;

/// <summary>Two piglets hide from their bath, under things that have to be lifted.</summary>
public sealed class DayStage_44 : Stage122;
