using System.Text;
using HarfBuzzSharp;
using SkiaSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace PuzzleParade.Engine;

/// <summary>One font file, mapped once for both the shaper and the rasteriser. All measures are in ems.</summary>
internal sealed class FontFace
{
    // Named so that shaping does not depend on the machine's locale.
    private static readonly Language AnyLanguage = new("und");

    // A caret must be able to stand between "f" and "i".
    private static readonly Feature[] NoLigatures = [Feature.Parse("-liga")];

    private readonly SKTypeface _typeface;
    private readonly Font _font;
    private readonly float _unit;

    public FontFace(string file)
    {
        var data = SKData.Create(file) ?? throw GameDataException.Damaged(file);
        _typeface = SKTypeface.FromData(data) ?? throw GameDataException.Damaged(file);
        using var blob = new Blob(data.Data, (int)data.Size, MemoryMode.ReadOnly, data.Dispose);
        using var face = new Face(blob, 0);
        _font = new Font(face);
        _unit = 1f / face.UnitsPerEm;
    }

    public bool Has(Rune rune) => _font.TryGetNominalGlyph(rune.Value, out _);

    /// <summary>Unhinted and off the pixel grid, so that a text keeps its shape while it moves and scales.</summary>
    public SKFont AtSize(float size) => new(_typeface, size)
    {
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
        Subpixel = true,
        LinearMetrics = true,
        BaselineSnap = false,
    };

    /// <summary>Shapes a stretch of one direction on its own. The clusters come in reading order.</summary>
    public List<Cluster> Shape(string text, int start, int end, bool rightToLeft)
    {
        using var buffer = new Buffer();
        buffer.AddUtf16(text.AsSpan(start, end - start));
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.Language = AnyLanguage;
        buffer.GuessSegmentProperties();
        _font.Shape(buffer, rightToLeft ? [] : NoLigatures);

        var clusters = new List<Cluster>();
        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            if (i == 0 || infos[i].Cluster != infos[i - 1].Cluster)
                clusters.Add(new Cluster(this, start + (int)infos[i].Cluster, rightToLeft));
            var cluster = clusters[^1];
            var offset = new SKPoint(cluster.Advance + positions[i].XOffset * _unit, -positions[i].YOffset * _unit);
            cluster.Glyphs.Add(new Glyph((ushort)infos[i].Codepoint, offset, Ink(infos[i].Codepoint)));
            cluster.Advance += positions[i].XAdvance * _unit;
        }
        if (rightToLeft)
            clusters.Reverse();
        for (var i = 0; i < clusters.Count; i++)
            clusters[i].End = i + 1 < clusters.Count ? clusters[i + 1].Start : end;
        return clusters;
    }

    private SKRect Ink(uint glyph) => _font.TryGetGlyphExtents(glyph, out var ink)
        ? SKRect.Create(ink.XBearing * _unit, -ink.YBearing * _unit, ink.Width * _unit, -ink.Height * _unit)
        : SKRect.Empty;
}
