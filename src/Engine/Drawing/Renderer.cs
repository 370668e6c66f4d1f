using SkiaSharp;

namespace PuzzleParade.Engine;

/// <summary>Draws a world onto a canvas that keeps its pixels, repainting only what has changed.</summary>
public sealed class Renderer(World world, Color background) : IDisposable
{
    /// <summary>The share of the screen that a movement must repaint before the still layer pays.</summary>
    private const float WorthALayer = 0.15f;

    private readonly Painter _painter = new();
    private readonly StillLayer _still = new();
    private readonly Damage _damage = new();
    private DisplayList _current = new();
    private DisplayList _previous = new();
    private float _drawnScale;

    public World World { get; set; } = world;

    /// <summary>The world as it looks now, on a bitmap of its own.</summary>
    public static SKBitmap Snapshot(World world, Color background, float scale = 1)
    {
        var size = Vector2.Round(world.Root.Size * scale);
        var bitmap = new SKBitmap((int)size.X, (int)size.Y, isOpaque: true);
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new Renderer(world, background);
        renderer.Draw(canvas, scale);
        return bitmap;
    }

    /// <summary>The canvas has lost its pixels: the next frame is drawn whole.</summary>
    public void Invalidate() => _drawnScale = 0;

    /// <summary>Forgets the pixels kept for pictures that are no longer on the screen.</summary>
    public void ReleaseUnused() =>
        _painter.Rasters.KeepOnly([.. _current.Items.Select(item => (item.Graphic as Image)?.Sprite)]);

    /// <summary>
    /// Draws from the canvas's origin, and returns the areas that it repainted, none if nothing changed. They are the
    /// renderer's own until the next frame.
    /// </summary>
    public Damage Draw(SKCanvas canvas, float scale)
    {
        var size = Vector2.Round(World.Root.Size * scale);
        var screen = SKRect.Create(size.X, size.Y);
        (_current, _previous) = (_previous, _current);
        _current.Collect(World.Root, new Matrix3x2(scale, 0, 0, -scale, 0, World.Root.Size.Y * scale), screen);

        var isFresh = scale != _drawnScale;
        _damage.Clear();
        if (isFresh)
            _damage.Add(SKRectI.Ceiling(screen, outwards: true));
        else
            _current.Difference(_previous, _damage);
        _damage.JoinIfDense();
        _drawnScale = scale;
        if (_damage.IsEmpty)
            return _damage;

        var still = _still.Watch(isFresh ? 0 : _current.UnchangedSince(_previous));
        if (still > _still.Count && _damage.Area > size.X * size.Y * WorthALayer)
        {
            var painted = _still.Count;
            Paint(_still.Extend(still, SKRectI.Round(screen).Size), screen, painted, still);
        }

        foreach (var area in _damage.Rects)
        {
            canvas.Save();
            canvas.ClipRect(area);
            if (_still.Count > 0)
                _still.Draw(canvas);
            Paint(canvas, area, _still.Count, _current.Items.Count);
            canvas.Restore();
        }
        return _damage;
    }

    public void Dispose()
    {
        _painter.Dispose();
        _still.Dispose();
    }

    private void Paint(SKCanvas canvas, SKRect area, int from, int to)
    {
        if (from == 0)
            canvas.Clear(background.ToSkia());
        var items = _current.Items;
        for (var i = from; i < to;)
        {
            if (!items[i].Bounds.IntersectsWith(area))
            {
                i++;
                continue;
            }

            // Rounded clips are dear, both to set and to draw under, so each is set once for the run of items that
            // need it, and not at all for one that lies wholly inside it.
            var clip = ClipFor(items[i]);
            canvas.Save();
            ApplyClip(canvas, clip);
            for (; i < to; i++)
            {
                if (!items[i].Bounds.IntersectsWith(area))
                    continue;
                if (ClipFor(items[i]) != clip)
                    break;
                _painter.Draw(canvas, items[i]);
            }
            canvas.Restore();
        }
    }

    /// <summary>The item's clip, or the outermost of those that it reaches beyond; -1 if it reaches beyond none.</summary>
    private int ClipFor(DisplayList.Item item)
    {
        var clip = item.Clip;
        while (clip >= 0 && Holds(_current.Clips[clip], item.Bounds))
            clip = _current.Clips[clip].Outer;
        return clip;
    }

    /// <summary>Whether a clip would leave all of an area's pixels whole: it lies inside the straight sides and corners.</summary>
    private static bool Holds(DisplayList.Clip clip, SKRect area)
    {
        if (clip.Matrix is not { SkewX: 0, SkewY: 0 })
            return false;
        var box = clip.Matrix.MapRect(clip.Area);
        if (!box.Contains(area))
            return false;
        var (rx, ry) = (clip.Radius * MathF.Abs(clip.Matrix.ScaleX), clip.Radius * MathF.Abs(clip.Matrix.ScaleY));
        if (rx <= 0 || ry <= 0)
            return true;

        // A corner of the area that lies in a corner square must be within its rounding, by a pixel for the smoothing.
        var inner = SKRect.Inflate(box, -rx, -ry);
        var margin = Math.Max(0, 1 - 1 / Math.Min(rx, ry));
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)
                 [(area.Left, area.Top), (area.Right, area.Top), (area.Left, area.Bottom), (area.Right, area.Bottom)])
        {
            var dx = Math.Max(0, Math.Max(inner.Left - x, x - inner.Right)) / rx;
            var dy = Math.Max(0, Math.Max(inner.Top - y, y - inner.Bottom)) / ry;
            if (dx * dx + dy * dy > margin * margin)
                return false;
        }
        return true;
    }

    private void ApplyClip(SKCanvas canvas, int index)
    {
        if (index < 0)
            return;
        var clip = _current.Clips[index];
        ApplyClip(canvas, clip.Outer);
        var outside = canvas.TotalMatrix;
        canvas.Concat(clip.Matrix);
        _painter.ClipRounded(canvas, clip.Area, clip.Radius);
        canvas.SetMatrix(outside);
    }
}
