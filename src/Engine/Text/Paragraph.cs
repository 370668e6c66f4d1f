using System.Globalization;
using System.Runtime.InteropServices;

namespace PuzzleParade.Engine;

/// <summary>The text between two newlines, shaped once and then wrapped to any width.</summary>
internal sealed class Paragraph
{
    private readonly List<Cluster> _clusters = [];
    private readonly int _start;
    private readonly bool _rightToLeft;

    public Paragraph(FontSet fonts, string text, int start, int end, (int Start, int End) lifted, bool wraps)
    {
        _start = start;
        var own = text.AsSpan(_start, end - _start);
        _rightToLeft = Bidi.IsRightToLeft(own);
        Shape(fonts, text, end, lifted);
        foreach (var cluster in _clusters)
        {
            cluster.Lifted = cluster.Start >= lifted.Start && cluster.Start < lifted.End;
            cluster.Hangs = wraps && !cluster.Lifted && BreakRules.IsSpace(text[cluster.Start]);
            var withinLifted = cluster.Lifted && cluster.Start > lifted.Start;
            if (wraps && cluster.Start > _start && !withinLifted)
                cluster.BreakBefore = BreakRules.Before(own, cluster.Start - _start);
        }
    }

    /// <summary>
    /// Fills lines of <paramref name="width"/> ems, ending each at the last of the best places on it, where any gap
    /// between words is good enough. A line with no place as good as <paramref name="worst"/> comes out too wide.
    /// </summary>
    public IEnumerable<TextLine> Wrap(float width, LineBreak worst)
    {
        var first = 0;
        do
        {
            var end = EndOfLine(first, width, worst);
            var own = CollectionsMarshal.AsSpan(_clusters)[first..end].ToArray();
            yield return new TextLine(own, own.Length > 0 ? own[0].Start : _start, _rightToLeft);
            first = end;
        }
        while (first < _clusters.Count);
    }

    private int EndOfLine(int first, float width, LineBreak worst)
    {
        int? end = null;
        var used = 0f;
        for (var i = first; i < _clusters.Count; i++)
        {
            var place = _clusters[i].BreakBefore;
            if (i > first && place >= worst)
            {
                end = i;
                if (worst < LineBreak.Word)
                    worst = place < LineBreak.Word ? place : LineBreak.Word;
            }
            used += _clusters[i].Advance;
            if (used > width && !_clusters[i].Hangs && end != null)
                return end.Value;
        }
        return _clusters.Count;
    }

    // A run ends where the face or the direction changes, and at both ends of the lifted range: that must measure
    // exactly what it measures alone.
    private void Shape(FontSet fonts, string text, int end, (int Start, int End) lifted)
    {
        var directions = _rightToLeft ? Bidi.Directions(text.AsSpan(_start, end - _start)) : null;
        for (var i = _start; i < end;)
        {
            var runStart = i;
            var run = RunAt(i);
            do
                i += GraphemeAt(i).Length;
            while (i < end && i != lifted.Start && i != lifted.End && RunAt(i) == run);
            _clusters.AddRange(run.Face.Shape(text, runStart, i, run.RightToLeft));
        }

        (FontFace Face, bool RightToLeft) RunAt(int i) =>
            (fonts.FaceFor(GraphemeAt(i)), directions != null && directions[i - _start]);

        ReadOnlySpan<char> GraphemeAt(int i) =>
            text.AsSpan(i, StringInfo.GetNextTextElementLength(text.AsSpan(i, end - i)));
    }
}
