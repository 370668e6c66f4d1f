namespace PuzzleParade.Engine;

/// <summary>How a text fills its box. Without <paramref name="Wrap"/> only a newline starts a line.</summary>
public readonly record struct TextStyle(float Size, float MinSize, TextAlign Align, bool Wrap);
