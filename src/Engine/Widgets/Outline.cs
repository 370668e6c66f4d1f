/*
 * Draws the image's sprite in a single colour at eight offsets around the object's box.
 */
using SkiaSharp;

namespace PuzzleParade.Engine;

/// <summary>A rim around the sprite of the object's image, seen while <see cref="Component.Enabled"/>.</summary>
public sealed class Outline : Graphic
{
    private const int Directions = 8;

    [FromScene]
    public float Width { get; init; } = 3;

    /// <summary>
    /// Follows the image's version, so that a new sprite counts as a change here too.
    /// </summary>
    internal override int Version => Node.Get<Image>().Version;

    internal override SKRect Bounds => SKRect.Inflate(Box, Width, Width);

    internal override void Draw(Painter painter)
    {
        if (Node.Get<Image>().Sprite is not { } sprite)
            return;
        for (var i = 0; i < Directions; i++)
        {
            // SinCosPi counts in half turns, so each step is 45 degrees.
            var (sin, cos) = float.SinCosPi(2f * i / Directions);
            var shifted = Box;
            shifted.Offset(cos * Width, sin * Width);
            painter.DrawSprite(sprite, shifted, Color, SKBlendMode.SrcIn);
        }
    }
}
