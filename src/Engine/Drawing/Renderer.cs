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
            // Rounded clips are dear, so each is set once for the run of items that share it.
            var clip = items[i].Clip;
            canvas.Save();
            ApplyClip(canvas, clip);
            for (; i < to && items[i].Clip == clip; i++)
            {
                if (items[i].Bounds.IntersectsWith(area))
                    _painter.Draw(canvas, items[i]);
            }
            canvas.Restore();
        }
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
