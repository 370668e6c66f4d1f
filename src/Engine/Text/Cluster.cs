namespace PuzzleParade.Engine;

/// <summary>The smallest piece of a text that layout moves: a letter with its marks, or a ligature.</summary>
internal sealed class Cluster(FontFace face, int start, bool rightToLeft)
{
    public FontFace Face { get; } = face;

    public int Start { get; } = start;

    public int End { get; set; } = start;

    public bool RightToLeft { get; } = rightToLeft;

    public List<Glyph> Glyphs { get; } = [];

    /// <summary>In ems, so that one shaping serves every size that is tried.</summary>
    public float Advance { get; set; }

    public LineBreak BreakBefore { get; set; }

    /// <summary>A space that may hang past the end of a line.</summary>
    public bool Hangs { get; set; }

    public bool Lifted { get; set; }

    /// <summary>The left edge in the box, once the line is placed.</summary>
    public float X { get; set; }
}
