namespace PuzzleParade.Game;

/// <summary>The other platform's bridge, which has nothing to offer.</summary>
public sealed class IOSSDKEngineCore : Component;
