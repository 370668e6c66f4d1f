using SkiaSharp;

namespace PuzzleParade.Phone;

/// <summary>Draws one world on the screen: straight onto the canvas, or by way of a sheet while it is moved.</summary>
internal sealed class ScreenView(World world) : IDisposable
{
    private readonly Renderer _renderer = new(world, GameApp.Background);
    private readonly Damage _whole = new();
    private SKSurface? _sheet;
    private Pose _drawnPose;

    public World World => world;

    /// <summary>The next frame is drawn whole.</summary>
    public void Invalidate()
    {
        _renderer.Invalidate();
        _sheet?.Dispose();
        _sheet = null;
    }

    public void ReleaseUnused() => _renderer.ReleaseUnused();

    /// <summary>Draws from the canvas's origin, and returns the areas that it repainted.</summary>
    public Damage Draw(SKCanvas canvas, Column column, Pose pose)
    {
        var moved = pose != _drawnPose;
        if (moved && (pose == default || _drawnPose == default))
            Invalidate();
        _drawnPose = pose;
        if (pose == default)
            return _renderer.Draw(canvas, column.Scale);

        var area = SKRectI.Create(column.Screen.Size);
        _sheet ??= SKSurface.Create(new SKImageInfo(area.Width, area.Height));
        _whole.Clear();
        if (_renderer.Draw(_sheet.Canvas, column.Scale).IsEmpty && !moved)
            return _whole;

        using var picture = _sheet.Snapshot();
        using var smoothEdges = new SKPaint { IsAntialias = true };
        canvas.Save();
        canvas.ClipRect(area);
        canvas.Clear(HandsetView.Casing.ToSkia());
        canvas.Concat(pose.ToMatrix(column.Scale));
        canvas.DrawImage(picture, 0, 0, new SKSamplingOptions(SKFilterMode.Linear), smoothEdges);
        canvas.Restore();
        _whole.Add(area);
        return _whole;
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _sheet?.Dispose();
    }
}
