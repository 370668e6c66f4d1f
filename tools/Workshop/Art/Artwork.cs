using System.Runtime.InteropServices;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace PuzzleParade.Workshop;

/// <summary>Plain SVG shapes with the box they are drawn in.</summary>
/// <param name="Shapes">A group that refers to nothing outside itself.</param>
/// <param name="Box">The part of the shapes' plane that is the picture.</param>
/// <param name="Size">How large the picture is when nothing says otherwise.</param>
public sealed record Artwork(XElement Shapes, SKRect Box, Vector2 Size)
{
    private const int InkSamples = 256;

    public Artwork(XElement shapes, SKRect box)
        : this(shapes, box, new Vector2(box.Width, box.Height))
    {
    }

    public Sprite ToSprite(string name)
    {
        var looks = PictureCache.KeyOf((this with { Size = Vector2.One }).ToSvg());
        return new Sprite(name, looks, Size, PictureCache.Get("picture", ToSvg(), () =>
        {
            using var picture = ToPicture();
            using var data = picture.Serialize();
            return data.ToArray();
        }));
    }

    /// <summary>The picture, filling (0, 0) to <see cref="Size"/>.</summary>
    public SKPicture ToPicture()
    {
        using var svg = new SKSvg();
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(Size.X, Size.Y));
        svg.FromSvg(ToSvg())?.Playback(canvas);
        return recorder.EndRecording();
    }

    /// <summary>The smallest rectangle of the shapes' plane that holds all the paint inside the box.</summary>
    public SKRect Ink() => MemoryMarshal.Read<SKRect>(
        PictureCache.Get("ink", ToSvg(), () => [.. MemoryMarshal.AsBytes([MeasureInk()])]));

    private SKRect MeasureInk()
    {
        var scale = Math.Max(1, InkSamples / Math.Max(Box.Width, Box.Height));
        var (width, height) = ((int)MathF.Ceiling(Box.Width * scale), (int)MathF.Ceiling(Box.Height * scale));
        using var picture = (this with { Size = new Vector2(width, height) }).ToPicture();
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Alpha8));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(picture);

        var ink = new SKRectI(width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            var row = bitmap.GetPixelSpan().Slice(y * bitmap.RowBytes, width);
            if (row.IndexOfAnyExcept((byte)0) is >= 0 and var first)
            {
                var right = Math.Max(ink.Right, row.LastIndexOfAnyExcept((byte)0) + 1);
                ink = new SKRectI(Math.Min(ink.Left, first), Math.Min(ink.Top, y), right, y + 1);
            }
        }
        return ink.Bottom == 0
            ? SKRect.Empty
            : SKRect.Create(Box.Left + ink.Left / scale, Box.Top + ink.Top / scale, ink.Width / scale,
                ink.Height / scale);
    }

    private string ToSvg() =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="{Size.X}" height="{Size.Y}" preserveAspectRatio="none" """
        + $"""viewBox="{Box.Left} {Box.Top} {Box.Width} {Box.Height}">"""
        + $"{Shapes.ToString(SaveOptions.DisableFormatting)}</svg>";
}
