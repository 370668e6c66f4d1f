using SkiaSharp;

namespace PuzzleParade.Desktop;

internal static class WindowIcon
{
    /// <summary>The icon's template, in the pixel format that SDL is told to expect.</summary>
    public static SKBitmap Draw(IDevice device)
    {
        var scene = DeviceScene.Open(device, DeviceScene.Icon);
        var icon = new SKBitmap((int)scene.Size.X, (int)scene.Size.Y, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        using var renderer = new Renderer(scene.World, Color.Clear);
        renderer.Draw(canvas, scale: 1);
        return icon;
    }
}
