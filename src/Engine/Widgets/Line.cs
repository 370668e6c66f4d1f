/*
 * Collects screen points in the object's local space and strokes one path through them. Bounds and
 * Draw both convert the points with ToBox, so the two must stay in step.
 */
using SkiaSharp;

namespace PuzzleParade.Engine;

/// <summary>A line through points. A material with "roundEnds" or "smooth" set to 1 makes it so.</summary>
public sealed class Line : Graphic
{
    private readonly List<Vector2> _points = [];

    [FromScene]
    public float Width { get; set => Change(ref field, value); } = 1;

    public Material? Material { get; set => Change(ref field, value); }

    /// <summary>Measured from the object's pivot.</summary>
    public IReadOnlyList<Vector2> Points => _points;

    internal override SKRect Bounds
    {
        get
        {
            // Starts inside out, so that the first point sets both corners. With no points it
            // stays so, and the result is replaced by an empty rectangle.
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var point in _points)
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            var (low, high) = (ToBox(min), ToBox(max));
            // Box coordinates grow downwards, so the point with the highest local Y gives the top
            // edge.
            return _points.Count == 0 ? SKRect.Empty : SKRect.Inflate(new(low.X, high.Y, high.X, low.Y), Width, Width);
        }
    }

    /// <summary>Goes on to a point of the screen.</summary>
    public void Add(Vector2 screenPoint)
    {
        // The list grows in place, past the setters' Change, so Touch must follow.
        _points.Add(Node.ToLocal(screenPoint) ?? Vector2.Zero);
        Touch();
    }

    internal override void Draw(Painter painter)
    {
        if (_points.Count == 0)
            return;
        using var builder = new SKPathBuilder();
        builder.MoveTo(ToBox(_points[0]));
        var smooth = Material?.GetFloat("smooth") == 1;
        for (var i = 1; i < _points.Count - 1; i++)
        {
            // Each inner point only bends the curve, which ends halfway to the next one: through
            // A, B, C, D it runs from A to the middle of BC, then to the middle of CD, and the
            // last LineTo reaches D.
            if (smooth)
                builder.QuadTo(ToBox(_points[i]), ToBox((_points[i] + _points[i + 1]) / 2));
            else
                builder.LineTo(ToBox(_points[i]));
        }
        builder.LineTo(ToBox(_points[^1]));

        var paint = painter.Paint(Color);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = Width;
        paint.StrokeJoin = SKStrokeJoin.Round;
        paint.StrokeCap = Material?.GetFloat("roundEnds") == 1 ? SKStrokeCap.Round : SKStrokeCap.Butt;
        using var path = builder.Detach();
        painter.Canvas.DrawPath(path, paint);
    }
}
