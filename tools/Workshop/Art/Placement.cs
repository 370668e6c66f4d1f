using System.Xml.Linq;
using SkiaSharp;

namespace PuzzleParade.Workshop;

/// <summary>Where a picture goes, from the attributes that objects and drawn pictures share.</summary>
/// <param name="Shadow">The patch on the ground under a picture that stands <c>on</c> a point.</param>
public readonly record struct Placement(Vector2 Centre, Vector2 Size, SKRect? Shadow)
{
    /// <summary>The size asked for; a single number is the longer side, and the picture keeps its shape.</summary>
    public static Vector2 SizeOf(XElement element, Artwork art) =>
        element.Pair("size") is not { } size ? art.Size
        : element.Required("size").Contains(',') ? size
        : art.Size * size.X / Math.Max(art.Size.X, art.Size.Y);

    public static Placement Of(XElement element, Artwork art, Vector2 defaultCentre)
    {
        var size = SizeOf(element, art);
        if (element.Pair("on") is not { } ground)
            return new Placement(element.Pair("at") ?? defaultCentre, size, null);

        // Pictures have uneven margins, so it is their paint that rests on the ground, not their box.
        var ink = art.Ink();
        var centre = ground with { Y = ground.Y - (ink.Bottom - art.Box.MidY) * size.Y / art.Box.Height };
        var width = ink.Width * size.X / art.Box.Width * 0.95f;
        var height = Math.Clamp(width * 0.16f, 8, 34);
        var shadow = SKRect.Create(ground.X - width / 2, ground.Y - height * 0.6f, width, height);
        return new Placement(centre, size, element.Flag("shadow") == false ? null : shadow);
    }
}
