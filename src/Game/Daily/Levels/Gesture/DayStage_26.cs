namespace PuzzleParade.Game;

/// <summary>The gnome's pointed hat is the weather dial's missing needle.</summary>
public sealed class DayStage_26 : PlaceAndTurnLevel;
