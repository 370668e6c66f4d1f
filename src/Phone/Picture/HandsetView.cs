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
    private readonly Damage _damage = new();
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

    /// <returns>The areas that were repainted, none if nothing changed; the view's own until the next frame.</returns>
    public Damage Draw(SKCanvas canvas, SKSizeI size)
    {
        FollowFront();
        var window = SKRectI.Create(size);
        _damage.Clear();
        if (size != _drawnSize)
        {
            _drawnSize = size;
            _damage.Add(window);
            canvas.Clear(Casing.ToSkia());
            _front.Invalidate();
            _strip.Invalidate();
        }

        var column = Column.Fit(new Vector2(size.Width, size.Height));
        var screen = column.Screen;
        canvas.Save();
        canvas.Translate(screen.Left, screen.Top);
        _damage.Add(_front.Draw(canvas, column, _handset.Pose), new SKPointI(screen.Left, screen.Top), window);
        canvas.Translate(0, screen.Height);
        _damage.Add(_strip.Draw(canvas, column.Scale), new SKPointI(screen.Left, screen.Bottom), window);
        canvas.Restore();

        // Only now is it known which pictures the next screen shares with the last.
        if (_hasUnusedAssets)
        {
            _game.ReleaseUnused();

            // Between two levels a pause goes unnoticed; in the middle of a drag it would not.
            GC.Collect();
        }

        _hasUnusedAssets = false;
        return _damage;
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
