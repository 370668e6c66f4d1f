using SkiaSharp;

namespace PuzzleParade.Game;

/// <summary>Saves what is on the screen as a picture in the cache folder.</summary>
public sealed class Screenshots : Component
{
    private const string FileName = "lastss.png";

    /// <summary>The last capture, which the next one disposes of.</summary>
    public SKBitmap? captureScreenTexture { get; private set; }

    public IEnumerable<Wait> CaptureScreen(Action ScreenshotCall)
    {
        var path = Path.Combine(World.Device.CacheFolder, FileName);
        Log.Debug(path);
        Directory.CreateDirectory(World.Device.CacheFolder);
        File.Delete(path);

        yield return Wait.EndOfFrame;
        var texture = Renderer.Snapshot(World, GameApp.Background);
        yield return Wait.NextFrame;

        using (var png = texture.Encode(SKEncodedImageFormat.Png, quality: 100))
            File.WriteAllBytes(path, png.AsSpan());
        captureScreenTexture?.Dispose();
        captureScreenTexture = texture;
        ScreenshotCall();
    }

    /// <summary>Always the whole screen.</summary>
    public SKRect GetScreenshotRect(Node area) => SKRect.Create(World.Root.Size.X, World.Root.Size.Y);

    protected override void OnDestroy() => captureScreenTexture?.Dispose();
}
