namespace PuzzleParade.Game;

/// <summary>A tilt spills the bucket that hangs over the blazing barbecue.</summary>
public sealed class Stage39() : DousingLevel(TiltCheck.AnyWay(0.5f));
