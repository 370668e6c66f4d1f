using System.Xml.Linq;
using SkiaSharp;

namespace PuzzleParade.Workshop;

/// <summary>The line that completes a figure, in the coordinates of the picture.</summary>
public sealed class Stroke
{
    /// <summary>Ends that lie this near each other make a loop.</summary>
    private const float LoopGap = 40;

    /// <summary>Evenly spaced, about a pixel apart.</summary>
    private readonly Vector2[] _samples;

    public Stroke(XElement figure)
    {
        using var path = SKPath.ParseSvgPathData(figure.Required("stroke"))
            ?? throw new ContentException(figure, "'stroke' is not an SVG path");
        using var measure = new SKPathMeasure(path);
        Length = measure.Length;
        var steps = (int)MathF.Ceiling(Length);
        _samples = [.. Enumerable.Range(0, steps + 1)
            .Select(i => measure.GetPosition(Length * i / steps)).Select(point => new Vector2(point.X, point.Y))];
        if (steps == 0 || measure.NextContour())
            throw new ContentException(figure, "'stroke' must be one unbroken line");
    }

    public float Length { get; }

    public bool IsLoop => Vector2.Distance(_samples[0], _samples[^1]) < LoopGap;

    /// <summary>That many places at equal distances. A loop's end is its beginning, and gets none of its own.</summary>
    public Vector2[] Spread(int count) => [.. Divide(IsLoop ? count : count - 1).Take(count)];

    /// <summary>The way from end to end, in steps of at most that length.</summary>
    public Vector2[] Walk(float step) => [.. Divide((int)MathF.Ceiling(Length / step))];

    /// <summary>The way between two distances along the line, in steps of at most that length.</summary>
    public Vector2[] Walk(float step, float from, float to)
    {
        var (first, last) = (IndexAt(from), IndexAt(to));
        var pieces = Math.Max(1, (int)MathF.Ceiling((to - from) / step));
        return [.. Enumerable.Range(0, pieces + 1).Select(i => _samples[first + (last - first) * i / pieces])];
    }

    private int IndexAt(float distance) =>
        (int)MathF.Round(Math.Clamp(distance / Length, 0, 1) * (_samples.Length - 1));

    private IEnumerable<Vector2> Divide(int pieces) =>
        Enumerable.Range(0, pieces + 1).Select(i => _samples[(_samples.Length - 1) * i / pieces]);
}
