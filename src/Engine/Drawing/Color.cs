/*
 * Holds a colour as floats, reads it from hexadecimal text and converts it to SkiaSharp's bytes.
 * Components are limited only in ToSkia, so calculations before that keep values above 1.
 */
using System.Globalization;
using SkiaSharp;

namespace PuzzleParade.Engine;

/// <summary>Components run from 0 to 1. Larger ones are kept, and draw as 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>"#rgb", "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Parse(string text)
    {
        // Every form becomes eight digits: "#f80" turns into "ff8800ff", whose green is 88 in
        // hexadecimal, 136 / 255 or about 0.53.
        var digits = text switch
        {
            ['#', var r, var g, var b] => $"{r}{r}{g}{g}{b}{b}ff",
            ['#', .. { Length: 6 } opaque] => opaque + "ff",
            ['#', .. { Length: 8 } all] => all,
            _ => throw new FormatException("It takes a colour of the palette, #rrggbb or #rrggbbaa."),
        };
        return new Color(Channel(0), Channel(2), Channel(4), Channel(6));

        float Channel(int at) => byte.Parse(digits.AsSpan(at, 2), NumberStyles.HexNumber) / 255f;
    }

    /// <summary>
    /// t is not limited: from 0 to 1, a t of 1.5 gives 1.5.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t),
        float.Lerp(from.A, to.A, t));

    public SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// Clamped before the cast, as a byte cannot hold more than 255; 0.5 becomes 127.5 and rounds
    /// to 128.
    /// </summary>
    private static byte ToByte(float component) => (byte)MathF.Round(Math.Clamp(component, 0, 1) * 255);
}
