namespace PuzzleParade.Engine;

/// <summary>Top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(-Vector2.UnitY);
