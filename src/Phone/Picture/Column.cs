using SkiaSharp;

namespace PuzzleParade.Phone;

/// <summary>
/// Where the picture lies in a window: the screen (750 x 1334) and under it the strip (750 x 116) are one column,
/// as large as fits, centred. Points of the column run from its top left corner with y down, as in scene files.
/// </summary>
/// <param name="Corner">The column's top left corner, in whole pixels of the window.</param>
/// <param name="Scale">Pixels to one unit of the column.</param>
public readonly record struct Column(Vector2 Corner, float Scale)
{
    public const float StripHeight = 116;

    public static readonly Vector2 Size = World.ScreenSize + new Vector2(0, StripHeight);

    /// <summary>The screen's pixels.</summary>
    public SKRectI Screen => SKRectI.Create(
        (int)Corner.X, (int)Corner.Y, (int)MathF.Round(Size.X * Scale), (int)MathF.Round(World.ScreenSize.Y * Scale));

    public static Column Fit(Vector2 window)
    {
        var scale = Math.Min(window.X / Size.X, window.Y / Size.Y);
        return new Column(Vector2.Round((window - (Size * scale)) / 2), scale);
    }

    public static bool Holds(Vector2 point) => Vector2.Clamp(point, Vector2.Zero, Size) == point;

    /// <summary>From a point of the column to one of the game, whose y runs up, or back.</summary>
    public static Vector2 FlipScreen(Vector2 point) => point with { Y = World.ScreenSize.Y - point.Y };

    public static Vector2 ToStrip(Vector2 point) => point with { Y = Size.Y - point.Y };

    public Vector2 FromWindow(Vector2 pixel) => (pixel - Corner) / Scale;

    public Vector2 ToWindow(Vector2 point) => Corner + (point * Scale);
}
