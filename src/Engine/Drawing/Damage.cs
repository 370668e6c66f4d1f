using SkiaSharp;

namespace PuzzleParade.Engine;

/// <summary>
/// The pixels that a frame repainted, as a few rectangles: two small changes far apart repaint, and send the display,
/// only themselves and not all that lies between them.
/// </summary>
public sealed class Damage
{
    /// <summary>Each rectangle walks the whole display list, so beyond so many the nearest two are joined.</summary>
    private const int MostRects = 12;

    /// <summary>Joining two rectangles that are as close as this costs less than painting them one by one.</summary>
    private const long SmallWaste = 48 * 48;

    private readonly List<SKRectI> _rects = [];

    /// <summary>They may overlap, and each is repainted whole.</summary>
    public IReadOnlyList<SKRectI> Rects => _rects;

    public bool IsEmpty => _rects.Count == 0;

    /// <summary>The one rectangle that holds them all.</summary>
    public SKRectI Bounds
    {
        get
        {
            var bounds = SKRectI.Empty;
            foreach (var rect in _rects)
                bounds = bounds.IsEmpty ? rect : SKRectI.Union(bounds, rect);
            return bounds;
        }
    }

    /// <summary>In pixels, counting twice where they overlap.</summary>
    public long Area
    {
        get
        {
            var area = 0L;
            foreach (var rect in _rects)
                area += AreaOf(rect);
            return area;
        }
    }

    public void Clear() => _rects.Clear();

    /// <summary>Joins the rectangle to those it overlaps or nearly touches, or else keeps it apart.</summary>
    public void Add(SKRectI rect)
    {
        if (rect.IsEmpty)
            return;
        for (var i = 0; i < _rects.Count; i++)
        {
            if (Waste(_rects[i], rect) <= Math.Max(SmallWaste, Math.Min(AreaOf(rect), AreaOf(_rects[i])) / 2))
            {
                // What is joined may now reach others.
                rect = SKRectI.Union(rect, _rects[i]);
                _rects.RemoveAt(i);
                i = -1;
            }
        }
        _rects.Add(rect);
        if (_rects.Count > MostRects)
            JoinTheNearestTwo();
    }

    /// <summary>
    /// Makes one rectangle of them all where they fill at least half of it. An item that several rectangles meet is
    /// drawn once for each, and where changes lie that thick, as falling confetti does, that costs more than the
    /// pixels saved.
    /// </summary>
    public void JoinIfDense()
    {
        if (_rects.Count < 2 || Area * 2 < AreaOf(Bounds))
            return;
        var bounds = Bounds;
        _rects.Clear();
        _rects.Add(bounds);
    }

    /// <summary>Adds another's rectangles, moved by so much and cut to an area.</summary>
    public void Add(Damage other, SKPointI offset, SKRectI within)
    {
        foreach (var rect in other._rects)
            Add(SKRectI.Intersect(new SKRectI(rect.Left + offset.X, rect.Top + offset.Y, rect.Right + offset.X,
                rect.Bottom + offset.Y), within));
    }

    private static long AreaOf(SKRectI rect) => (long)rect.Width * rect.Height;

    /// <summary>How many pixels one rectangle for both would repaint that neither needs.</summary>
    private static long Waste(SKRectI a, SKRectI b)
    {
        var shared = SKRectI.Intersect(a, b);
        return AreaOf(SKRectI.Union(a, b)) - AreaOf(a) - AreaOf(b) + (shared.IsEmpty ? 0 : AreaOf(shared));
    }

    private void JoinTheNearestTwo()
    {
        var (first, second, least) = (0, 1, long.MaxValue);
        for (var i = 0; i < _rects.Count; i++)
        {
            for (var j = i + 1; j < _rects.Count; j++)
            {
                if (Waste(_rects[i], _rects[j]) < least)
                    (first, second, least) = (i, j, Waste(_rects[i], _rects[j]));
            }
        }
        var joined = SKRectI.Union(_rects[first], _rects[second]);
        _rects.RemoveAt(second);
        _rects.RemoveAt(first);
        Add(joined);
    }
}
