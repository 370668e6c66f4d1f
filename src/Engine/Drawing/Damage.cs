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

    /// <summary>Rows in which nothing changed that are worth not repainting at the cost of another rectangle.</summary>
    private const int EmptyRows = 48;

    private readonly List<SKRectI> _rects = [];
    private readonly List<SKRectI> _joined = [];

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
    /// Makes one rectangle of each band of them where they fill at least half of it. An item that several rectangles
    /// meet is drawn once for each, and where changes lie that thick, as falling confetti does, that costs more than
    /// the pixels saved. Bands are parted by rows in which nothing changed, as many as <see cref="EmptyRows"/>: no
    /// changed item reaches across them, and what stands still there, as a question between a bobbing banner and
    /// the confetti, is not repainted.
    /// </summary>
    public void JoinIfDense()
    {
        if (_rects.Count < 2)
            return;
        _rects.Sort((a, b) => a.Top.CompareTo(b.Top));
        _joined.Clear();
        var (first, bottom) = (0, _rects[0].Bottom);
        for (var i = 1; i <= _rects.Count; i++)
        {
            if (i < _rects.Count && _rects[i].Top < bottom + EmptyRows)
            {
                bottom = Math.Max(bottom, _rects[i].Bottom);
                continue;
            }
            JoinIfDense(first, i);
            if (i < _rects.Count)
                (first, bottom) = (i, _rects[i].Bottom);
        }
        _rects.Clear();
        _rects.AddRange(_joined);
    }

    /// <summary>Adds those from one to before another to the joined ones, as one rectangle where they fill half of it.</summary>
    private void JoinIfDense(int from, int to)
    {
        var (bounds, area) = (_rects[from], 0L);
        for (var i = from; i < to; i++)
            (bounds, area) = (SKRectI.Union(bounds, _rects[i]), area + AreaOf(_rects[i]));
        if (area * 2 >= AreaOf(bounds))
            _joined.Add(bounds);
        else
            _joined.AddRange(_rects.Skip(from).Take(to - from));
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
