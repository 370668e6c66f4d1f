namespace PuzzleParade.Engine;

/// <summary>Left to right.</summary>
public sealed class RowLayout() : LineLayout(Vector2.UnitX);
