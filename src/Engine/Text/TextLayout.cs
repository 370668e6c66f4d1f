using SkiaSharp;

namespace PuzzleParade.Engine;

/// <summary>
/// A text shaped, wrapped and shrunk into a box, and centred in its height. The box's origin is top left, y down.
/// </summary>
public sealed class TextLayout : IDisposable
{
    // In ems, and the same whatever the face, so that a label stays put when the language changes.
    private const float LineHeight = 1.22f;
    private const float CapHeight = 0.705f;

    // Arabic tails and stacked Thai marks would touch the next line at the usual distance.
    private const float TallLinePitch = 1.45f;

    // In pixels: a text must fit a box that was measured from it, rounding or not.
    private const float Slack = 0.01f;

    private readonly List<Paragraph> _paragraphs = [];
    private readonly List<TextLine> _lines;
    private readonly Vector2 _box;
    private readonly float _pitch;
    private readonly SKTextBlob? _blob;

    /// <summary>
    /// The <paramref name="lifted"/> range takes its room on one line but is not drawn: it is a word that the
    /// player can drag away, and another object draws it.
    /// </summary>
    public TextLayout(FontSet fonts, string text, Vector2 box, TextStyle style, Range? lifted = null)
    {
        _box = box;
        _pitch = Bidi.IsRightToLeft(text) || text.Any(BreakRules.IsThai) ? TallLinePitch : LineHeight;
        var (gapStart, gapLength) = lifted?.GetOffsetAndLength(text.Length) ?? default;
        var gap = (gapStart, gapStart + gapLength);
        text = WithoutControls(text);
        foreach (var part in text.AsSpan().Split('\n'))
            _paragraphs.Add(new Paragraph(fonts, text, part.Start.Value, part.End.Value, gap, style.Wrap));

        var minSize = Math.Min(Math.Max(style.MinSize, 1), style.Size);
        FontSize = style.Size;
        while (!Fits(_lines = Wrap(_box.X, LineBreak.Syllable), _box.X) && FontSize > minSize)
            FontSize = Math.Max(FontSize - 1, minSize);
        if (!Fits(_lines, _box.X))
            _lines = Wrap(_box.X, LineBreak.Letter);
        else if (style.Align == TextAlign.Centre && _lines.Count > _paragraphs.Count)
            _lines = WrapAt(LineBreak.Sentence) ?? WrapAt(LineBreak.Clause) ?? (EndsInStub ? Balance(_lines) : _lines);
        Overflows = !Fits(_lines, _box.X);

        Place(style.Align);
        (_blob, Bounds) = BuildBlob();
        LiftedBox = FindLiftedBox();
    }

    /// <summary>The size after shrinking.</summary>
    public float FontSize { get; }

    /// <summary>Whether the text is too large for the box even at its least size, with long words split.</summary>
    public bool Overflows { get; }

    /// <summary>Holds all the ink of a filled <see cref="Draw"/>; a stroke adds half its width.</summary>
    public SKRect Bounds { get; }

    /// <summary>The lifted word, centred alone in this box at <see cref="FontSize"/>, lands in its gap.</summary>
    public SKRect LiftedBox { get; }

    private bool EndsInStub => _lines[^1].Width * FontSize < _box.X / 3;

    /// <summary>The caret before a UTF-16 index, from 0 to the text's length. It has no width.</summary>
    public SKRect Caret(int index)
    {
        var line = _lines.FindLast(line => line.Start <= index) ?? _lines[0];
        var x = line.CaretX(index);
        return Stretch(line, x, x);
    }

    /// <summary>The nearest caret index on the first line; never one inside a cluster.</summary>
    public int IndexAt(float x)
    {
        var line = _lines[0];
        var stops = line.Clusters.Select(cluster => cluster.Start).Append(line.End);
        return stops.MinBy(index => Math.Abs(line.CaretX(index) - x));
    }

    public void Draw(SKCanvas canvas, SKPaint paint)
    {
        if (_blob != null)
            canvas.DrawText(_blob, 0, 0, paint);
    }

    public void Dispose() => _blob?.Dispose();

    // Faces draw control characters as boxes. Each is swapped for one character, so that indices still hold.
    private static string WithoutControls(string text) => string.Concat(text.Select(c => c switch
    {
        '\n' => c,
        '\t' => ' ',
        _ => char.IsControl(c) ? '\u200B' : c,
    }));

    private List<TextLine> Wrap(float width, LineBreak worst) =>
        [.. _paragraphs.SelectMany(paragraph => paragraph.Wrap((width + Slack) / FontSize, worst))];

    private bool Fits(List<TextLine> candidate, float width) =>
        (LineHeight + (candidate.Count - 1) * _pitch) * FontSize <= _box.Y + Slack
        && candidate.All(line => line.Width * FontSize <= width + Slack);

    // A riddle reads best with a sentence to each line, as long as that takes no more lines.
    private List<TextLine>? WrapAt(LineBreak pause)
    {
        var candidate = Wrap(_box.X, pause);
        return candidate.Count <= _lines.Count && Fits(candidate, _box.X) ? candidate : null;
    }

    // Finds the narrowest wrap with no more lines, so that a question does not end in one stranded word.
    private List<TextLine> Balance(List<TextLine> best)
    {
        for (float tooNarrow = 0, enough = best.Max(line => line.Width) * FontSize; enough - tooNarrow > FontSize / 4;)
        {
            var width = (tooNarrow + enough) / 2;
            var candidate = Wrap(width, LineBreak.Word);
            if (candidate.Count <= best.Count && Fits(candidate, width))
                (best, enough) = (candidate, width);
            else
                tooNarrow = width;
        }
        return best;
    }

    private void Place(TextAlign align)
    {
        var share = align switch { TextAlign.Left => 0, TextAlign.Right => 1, _ => 0.5f };
        for (var i = 0; i < _lines.Count; i++)
        {
            var middle = _box.Y / 2 + (i - (_lines.Count - 1) / 2f) * _pitch * FontSize;
            _lines[i].Place((_box.X - _lines[i].Width * FontSize) * share, middle, FontSize);
        }
    }

    private (SKTextBlob?, SKRect) BuildBlob()
    {
        var inked =
            from line in _lines
            from cluster in line.Clusters
            from glyph in cluster.Glyphs
            where !cluster.Lifted && glyph.Ink.Width > 0
            let origin = new SKPoint(
                cluster.X + glyph.Offset.X * FontSize, line.Middle + (CapHeight / 2 + glyph.Offset.Y) * FontSize)
            group (glyph.Id, glyph.Ink, Origin: origin) by cluster.Face;

        using var builder = new SKTextBlobBuilder();
        SKRect? bounds = null;
        foreach (var run in inked)
        {
            using var font = run.Key.AtSize(FontSize);
            builder.AddPositionedRun([.. run.Select(glyph => glyph.Id)], font, [.. run.Select(glyph => glyph.Origin)]);
            foreach (var (_, ink, origin) in run)
            {
                var placed = SKMatrix.CreateScaleTranslation(FontSize, FontSize, origin.X, origin.Y).MapRect(ink);
                bounds = SKRect.Union(bounds ?? placed, placed);
            }
        }
        // Antialiasing touches the pixels around the outline.
        return bounds is { } all ? (builder.Build(), SKRect.Inflate(all, 2, 2)) : (null, SKRect.Empty);
    }

    private SKRect FindLiftedBox()
    {
        foreach (var line in _lines)
        {
            var gap = line.Clusters.Where(cluster => cluster.Lifted).ToList();
            if (gap.Count > 0)
                return Stretch(line, gap.Min(part => part.X), gap.Max(part => part.X + part.Advance * FontSize));
        }
        return SKRect.Empty;
    }

    private SKRect Stretch(TextLine line, float left, float right) =>
        new(left, line.Middle - LineHeight * FontSize / 2, right, line.Middle + LineHeight * FontSize / 2);
}
