/*
 * Get returns the image kept for a sprite's key and pixel size, or draws the vector picture once
 * to make it. Each request stamps its image with a rising number, so the one unused for longest
 * goes first. The cache owns the images: eviction and KeepOnly dispose them.
 */
using SkiaSharp;

namespace PuzzleParade.Engine;

/// <summary>Sprites as pixels at the sizes they are shown in, since copying is quicker than drawing curves.</summary>
internal sealed class RasterCache
{
    private const long BudgetBytes = 32 << 20;

    private readonly Dictionary<(string Sprite, int Width, int Height), Raster> _rasters = [];
    private long _bytes;
    private long _uses;

    public SKImage Get(Sprite sprite, int width, int height)
    {
        if (!_rasters.TryGetValue((sprite.Key, width, height), out var raster))
        {
            // Checked before the new image is added, so the total can pass the budget by that one:
            // five images of 8,000,000 bytes stay at 40,000,000 until the next miss removes one.
            while (_bytes > BudgetBytes)
                Remove(_rasters.MinBy(static entry => entry.Value.LastUse).Key);
            _rasters[(sprite.Key, width, height)] = raster = new Raster(Rasterise(sprite, width, height));
            _bytes += raster.Image.Info.BytesSize;
        }
        raster.LastUse = ++_uses;
        return raster.Image;
    }

    public void KeepOnly(Sprite?[] sprites)
    {
        // A null entry matches no key, and an empty array clears the cache.
        var kept = sprites.Select(sprite => sprite?.Key).ToHashSet();
        _rasters.Keys.Where(key => !kept.Contains(key.Sprite)).ToList().ForEach(Remove);
    }

    private static SKImage Rasterise(Sprite sprite, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
        surface.Canvas.DrawPicture(sprite.Picture);
        return surface.Snapshot();
    }

    private void Remove((string, int, int) key)
    {
        _rasters.Remove(key, out var raster);
        _bytes -= raster!.Image.Info.BytesSize;
        raster.Image.Dispose();
    }

    private sealed record Raster(SKImage Image)
    {
        public long LastUse { get; set; }
    }
}
