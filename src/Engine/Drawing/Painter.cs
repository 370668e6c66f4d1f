using SkiaSharp;

namespace PuzzleParade.Engine;

/// <summary>What a <see cref="Graphic"/> draws with: a canvas set up for it, and tools that are reused.</summary>
internal sealed class Painter : IDisposable
{
    private const float LargestRaster = 2400;

    private readonly SKPaint _paint = new();
    private readonly SKRoundRect _roundRect = new();
    private DisplayList.Item _item;
    private SKMatrix _origin;

    public SKCanvas Canvas { get; private set; } = null!;

    public RasterCache Rasters { get; } = new();

    public void Draw(SKCanvas canvas, DisplayList.Item item)
    {
        (Canvas, _item, _origin) = (canvas, item, canvas.TotalMatrix);
        var depth = canvas.Save();
        canvas.Concat(item.Matrix);
        item.Graphic.Draw(this);
        canvas.RestoreToCount(depth);
    }

    /// <summary>The one paint, made plain again and given a colour.</summary>
    public SKPaint Paint(Color color)
    {
        _paint.Reset();
        _paint.IsAntialias = true;
        _paint.Color = color.ToSkia();
        return _paint;
    }

    public void ClipRounded(SKCanvas canvas, SKRect area, float radius)
    {
        _roundRect.SetRect(area, radius, radius);
        canvas.ClipRoundRect(_roundRect, antialias: radius > 0);
    }

    /// <summary>Stretches a sprite over a box, its colours multiplied by a tint or replaced by it.</summary>
    public void DrawSprite(Sprite sprite, SKRect box, Color tint, SKBlendMode tinting = SKBlendMode.Modulate)
    {
        var paint = Paint(Color.White with { A = tint.A });
        var opaqueTint = (tint with { A = 1 }).ToSkia();
        using var filter = opaqueTint == SKColors.White && tinting == SKBlendMode.Modulate
            ? null
            : SKColorFilter.CreateBlendMode(opaqueTint, tinting);
        paint.ColorFilter = filter;

        Canvas.Save();
        var pixels = _item.Matrix.MapRect(box);
        if (_item is { IsSteady: true, Matrix: { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 } }
            && pixels is { Width: >= 1 and < LargestRaster, Height: >= 1 and < LargestRaster })
        {
            var raster = Rasters.Get(sprite, (int)MathF.Round(pixels.Width), (int)MathF.Round(pixels.Height));
            Canvas.SetMatrix(_origin);
            var (left, top) = (MathF.Round(pixels.Left), MathF.Round(pixels.Top));
            Canvas.DrawImage(raster, left, top, SKSamplingOptions.Default, paint);
        }
        else
        {
            // Only a backdrop's paint runs past its box. Smoothing this edge would double the cost of a turned picture,
            // and even a sharp one costs as much as the drawing when it is turned, so a picture that keeps to its box
            // goes without.
            if (_item.Matrix is { SkewX: 0, SkewY: 0 } || !sprite.StaysInBox)
                Canvas.ClipRect(SKRect.Inflate(box, 0.5f, 0.5f));
            if (filter != null || tint.A < 1)
                Canvas.SaveLayer(box, paint);
            Canvas.Translate(box.Left, box.Top);
            Canvas.Scale(box.Width / sprite.Size.X, box.Height / sprite.Size.Y);
            Canvas.DrawPicture(sprite.Picture);
            if (filter != null || tint.A < 1)
                Canvas.Restore();
        }
        Canvas.Restore();
    }

    public void Dispose()
    {
        _paint.Dispose();
        _roundRect.Dispose();
        Rasters.KeepOnly([]);
    }
}
