namespace PuzzleParade.Engine;

/// <summary>Which side of its box a line keeps to, whichever way the language reads.</summary>
public enum TextAlign { Centre, Left, Right }
