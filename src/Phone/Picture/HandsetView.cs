using SkiaSharp;

namespace PuzzleParade.Phone;

/// <summary>Draws the whole phone onto a canvas that keeps its pixels, repainting only what has changed.</summary>
public sealed class HandsetView : IDisposable
{
    /// <summary>The colour of the strip and of whatever room the column leaves.</summary>
    public static readonly Color Casing = Color.Parse("#33304a");

    private readonly Handset _handset;
    private readonly ScreenView _game;
    private readonly Renderer _strip;
    private ScreenView _front;
    private SKSizeI _drawnSize;
    private bool _hasUnusedAssets;

    public HandsetView(Handset handset)
    {
        _handset = handset;
        _front = _game = new ScreenView(handset.Game);
        _strip = new Renderer(handset.Strip.World, Casing);
        handset.Device.AssetsReleased += () => _hasUnusedAssets = true;
    }

    /// <summary>The canvas has lost its pixels: the next frame is drawn whole.</summary>
    public void Invalidate() => _drawnSize = SKSizeI.Empty;

    /// <returns>The area that was repainted, empty if none.</returns>
    public SKRectI Draw(SKCanvas canvas, SKSizeI size)
    {
        FollowFront();
        var damage = SKRectI.Empty;
        if (size != _drawnSize)
        {
            (_drawnSize, damage) = (size, SKRectI.Create(size));
            canvas.Clear(Casing.ToSkia());
            _front.Invalidate();
            _strip.Invalidate();
        }

        var column = Column.Fit(new Vector2(size.Width, size.Height));
        var screen = column.Screen;
        canvas.Save();
        canvas.Translate(screen.Left, screen.Top);
        Include(_front.Draw(canvas, column, _handset.Pose), screen.Top);
        canvas.Translate(0, screen.Height);
        Include(_strip.Draw(canvas, column.Scale), screen.Bottom);
        canvas.Restore();

        // Only now is it known which pictures the next screen shares with the last.
        if (_hasUnusedAssets)
        {
            _game.ReleaseUnused();

            // Between two levels a pause goes unnoticed; in the middle of a drag it would not.
            GC.Collect();
        }

        _hasUnusedAssets = false;
        return SKRectI.Intersect(damage, SKRectI.Create(size));

        void Include(SKRectI area, int top)
        {
            if (area.IsEmpty)
                return;
            area.Offset(screen.Left, top);
            damage = damage.IsEmpty ? area : SKRectI.Union(damage, area);
        }
    }

    public void Dispose()
    {
        DropCard();
        _game.Dispose();
        _strip.Dispose();
    }

    private void FollowFront()
    {
        if (_front.World == _handset.Front)
            return;
        DropCard();
        _front = _handset.Card is { } card ? new ScreenView(card.World) : _game;
        _front.Invalidate();
    }

    private void DropCard()
    {
        if (_front != _game)
            _front.Dispose();
    }
}
