using SkiaSharp;

namespace PuzzleParade.Engine;

/// <summary>
/// The back of the display list, as far as it has been standing still, kept as one picture. Under falling confetti a
/// whole screen of pictures, clips and veils then costs a single copy.
/// </summary>
internal sealed class StillLayer : IDisposable
{
    /// <summary>Painting the layer costs a whole frame, which a movement as short as this would not repay.</summary>
    private const int FramesToSettle = 6;

    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    private SKSurface? _surface;

    /// <summary>The surface's pixels as they were last painted: drawing a surface itself copies them first.</summary>
    private SKImage? _image;
    private SKSizeI _size;
    private int _settling;
    private int _settlingFrames;

    /// <summary>How many items, from the back, the layer shows.</summary>
    public int Count { get; private set; }

    /// <summary>Notes how many items a repainted frame left unchanged; returns how many the layer should show.</summary>
    public int Watch(int unchanged)
    {
        if (unchanged < Count)
            Count = 0;
        _settlingFrames = unchanged > Count ? _settlingFrames + 1 : 0;
        _settling = _settlingFrames == 1 ? unchanged : Math.Min(_settling, unchanged);
        return _settlingFrames >= FramesToSettle ? _settling : Count;
    }

    /// <summary>The canvas on which to paint the items from <see cref="Count"/> up to the new count.</summary>
    public SKCanvas Extend(int count, SKSizeI size)
    {
        if (_surface == null || size != _size)
        {
            _surface?.Dispose();
            _surface = SKSurface.Create(
                new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Opaque));
        }
        _image?.Dispose();
        _image = null;
        (Count, _size, _settlingFrames) = (count, size, 0);
        return _surface.Canvas;
    }

    public void Draw(SKCanvas canvas)
    {
        if (_surface == null)
            return;
        _image ??= _surface.Snapshot();
        canvas.DrawImage(_image, 0, 0, SKSamplingOptions.Default, _copy);
    }

    public void Dispose()
    {
        _image?.Dispose();
        _surface?.Dispose();
        _copy.Dispose();
    }
}
