namespace PuzzleParade.Engine;

/// <summary>The edge from which a partly filled image is seen, or a clock hand's sweep from the top.</summary>
public enum FillFrom
{
    Left,
    Right,
    Bottom,
    Top,
    Clockwise,
}
