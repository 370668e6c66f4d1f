namespace PuzzleParade.Game;

/// <summary>The sea runs out of the swimmer's ears when he is tipped well over to one side.</summary>
public sealed class Stage43() : DousingLevel(TiltCheck.Sideways(0.7f));
