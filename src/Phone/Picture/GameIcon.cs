using SkiaSharp;

namespace PuzzleParade.Phone;

/// <summary>The game's icon: in the window's corner, and in the files a platform shows for the program.</summary>
public static class GameIcon
{
    /// <summary>
    /// The template of content/device, at its own size unless another is asked for. Each size is drawn afresh, which
    /// keeps a small icon sharper than a large one scaled down. The pixels are in the byte order that the window is
    /// told to expect.
    /// </summary>
    public static SKBitmap Draw(IDevice device, int? side = null)
    {
        var scene = DeviceScene.Open(device, DeviceScene.Icon);
        var size = side ?? (int)scene.Size.X;
        var icon = new SKBitmap(size, size, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        using var renderer = new Renderer(scene.World, Color.Clear);
        renderer.Draw(canvas, scale: size / scene.Size.X);
        return icon;
    }
}
