namespace PuzzleParade.Game;

/// <summary>Nothing on the bench will drive the nail, but the player's own finger is a hammer.</summary>
public sealed class DayStage_41 : Stage125;
