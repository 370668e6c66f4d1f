/*
 * Turns drawings into finished trees of shapes, with palette names made hex and every pic replaced
 * by a placed group. Define draws an art element at once and stores it, so it can name only
 * library pictures or those defined before it. Draw converts shapes one by one and hands each pic
 * to Paste, which gets an altered copy from Picture and its position from Placement.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace PuzzleParade.Workshop;

/// <summary>
/// Turns the drawings of one file into plain SVG. A drawing is SVG shapes that may name the palette's colours and
/// may hold <c>pic</c> elements, which paste in a picture of the library or of the file itself.
/// </summary>
public sealed partial class Sketchbook
{
    /// <summary>The attributes that choose a picture and alter it.</summary>
    public static readonly string[] PictureAttributes = ["art", "recolor", "without", "only", "flip"];

    private static readonly HashSet<string> Painted =
        ["path", "rect", "circle", "ellipse", "line", "polygon", "polyline", "use"];

    private static readonly HashSet<string> Unpainted =
        ["defs", "linearGradient", "radialGradient", "clipPath", "mask", "pattern"];

    /// <summary>
    /// Looked up before the library, so a picture here hides a library one of the same name; a
    /// later definition replaces an earlier one.
    /// </summary>
    private readonly Dictionary<string, Artwork> _own = [];

    public static bool IsShape(XElement element) =>
        element.Tag() is "pic" or "g" || Painted.Contains(element.Tag()) || Unpainted.Contains(element.Tag());

    /// <summary>The visible shapes of a picture, in the order by which <c>without</c> and <c>only</c> count.</summary>
    public static List<XElement> PaintedShapes(XElement shapes) =>
    [
        .. shapes.Descendants().Where(shape =>
            Painted.Contains(shape.Tag()) && !shape.Ancestors().Any(parent => Unpainted.Contains(parent.Tag()))),
    ];

    /// <summary>Takes in an <c>art</c> element: a picture that this file may then name.</summary>
    public void Define(XElement art)
    {
        art.AllowOnly("name", "size", "rect");
        var size = art.Pair("size");
        var box = art.Rect("rect") ?? SKRect.Create(
            size?.X ?? throw new ContentException(art, "<art> needs 'size' or 'rect'"), size.Value.Y);
        _own[art.Required("name")] = new Artwork(Draw(art.Elements()), box);
    }

    /// <summary>A picture by name; "cat@240" is the cat with 240 as its own size.</summary>
    public Artwork Find(string name, XElement where)
    {
        if (name.Split('@') is [var plain, var side])
        {
            var art = Find(plain, where);
            // Only the size changes: a picture of 200 by 100 asked for at 240 becomes 240 by 120,
            // with the same box and shapes.
            return art with { Size = art.Size * Markup.ParseNumber(where, side) / Math.Max(art.Size.X, art.Size.Y) };
        }
        return _own.GetValueOrDefault(name) ?? ArtLibrary.Find(name)
            ?? throw new ContentException(where, $"there is no picture '{name}'");
    }

    /// <summary>The picture that an element names with <see cref="PictureAttributes"/>.</summary>
    public Artwork Picture(XElement element)
    {
        var art = Find(element.Required("art"), element);
        // A deep copy, since the picture found is shared, and both the steps below and Paste edit
        // the tree in place.
        var shapes = new XElement(art.Shapes);
        // This comes before recolouring, so a colour that only left-out shapes had can no longer
        // be named as OLD.
        LeaveOutShapes(element, shapes);
        Recolour(element, shapes);
        // The matrix takes x to 2 * MidX - x: in a box from 0 to 100, 10 lands on 90. The box
        // lands on itself and needs no change.
        if (element.Flag("flip") == true)
            shapes = new XElement("g", new XAttribute("transform", $"matrix(-1 0 0 1 {2 * art.Box.MidX} 0)"), shapes);
        return art with { Shapes = shapes };
    }

    public XElement Draw(IEnumerable<XElement> shapes)
    {
        var pasted = 0;
        return new XElement("g", shapes.Select(Convert));

        XElement Convert(XElement shape)
        {
            if (shape.Tag() == "pic")
                return Paste(shape, $"p{++pasted}-");
            if (!IsShape(shape) && shape.Tag() != "stop")
                throw new ContentException(shape, $"<{shape.Name}> cannot stand in a drawing");
            // A new element leaves the source untouched. Attributes lose their namespace, so
            // xlink:href becomes href, and text inside a shape is dropped.
            return new XElement(shape.Name,
                shape.Attributes().Select(attribute => new XAttribute(attribute.Name.LocalName,
                    IsColour(attribute) ? Palette.Resolve(attribute.Value) : attribute.Value)),
                shape.Elements().Select(Convert));
        }
    }

    private XElement Paste(XElement pic, string idPrefix)
    {
        pic.AllowOnly([.. PictureAttributes, "at", "on", "size", "rotate", "shadow", "opacity"]);
        var art = Picture(pic);
        var (centre, size, shadow) = Placement.Of(pic, art, new Vector2(art.Box.MidX, art.Box.MidY));

        // One picture may be pasted twice, and two may use the same identifiers.
        foreach (var attribute in art.Shapes.DescendantsAndSelf().Attributes())
        {
            // In the second picture pasted, "grad" becomes "p2-grad", and "#grad" and "url(#grad)"
            // follow it. An href is taken to be "#" and an identifier.
            attribute.Value = attribute.Name.LocalName switch
            {
                "id" => idPrefix + attribute.Value,
                "href" => "#" + idPrefix + attribute.Value[1..],
                _ => attribute.Value.Replace("url(#", "url(#" + idPrefix),
            };
        }

        // Works from right to left: the box's middle goes to the origin, is scaled and turned
        // there, then moved to the centre. With a box of 100 by 50 at the origin, size 200 by 100
        // and centre 300, 400, the corner 0, 0 lands on 200, 350.
        var transform = $"translate({centre.X} {centre.Y}) rotate({pic.Number("rotate") ?? 0}) "
            + $"scale({size.X / art.Box.Width} {size.Y / art.Box.Height}) translate({-art.Box.MidX} {-art.Box.MidY})";
        // The shadow comes first to lie beneath the picture, and outside the transform so as not
        // to turn with it; the opacity covers both.
        return new XElement("g", pic.Attribute("opacity"),
            shadow is { } patch ? Shadow(patch) : null,
            new XElement("g", new XAttribute("transform", transform), art.Shapes));
    }

    private static XElement Shadow(SKRect patch) => XElement.Parse(
        $"""<ellipse cx="{patch.MidX}" cy="{patch.MidY}" rx="{patch.Width / 2}" ry="{patch.Height / 2}" """
        + $"""fill="{Palette.Resolve("ink")}" fill-opacity=".13"/>""");

    private static void LeaveOutShapes(XElement element, XElement shapes)
    {
        var painted = PaintedShapes(shapes);
        var (without, only) = (Numbered("without"), Numbered("only"));
        // The numbers were all matched to shapes before any is removed. Only "1 2" with without
        // "2" leaves shape 1; an empty only leaves out nothing.
        painted.Where(shape => without.Contains(shape) || (only.Count > 0 && !only.Contains(shape))).Remove();

        List<XElement> Numbered(string attribute) =>
        [
            .. element.Words(attribute).Select(word =>
                painted.ElementAtOrDefault((int)Markup.ParseNumber(element, word) - 1)
                ?? throw new ContentException(element, $"the picture has shapes 1 to {painted.Count}, not {word}")),
        ];
    }

    private static void Recolour(XElement element, XElement shapes)
    {
        // The lookup is filled before any change, so changes do not chain: with "coral:sun
        // sun:leaf", what was coral ends as sun, not leaf. If two changes name the same OLD, the
        // last wins.
        var colours = shapes.DescendantsAndSelf().Attributes().Where(IsColour).ToLookup(used => Normal(used.Value));
        foreach (var change in element.Words("recolor"))
        {
            if (change.Split(':') is not [var from, var to] || !colours.Contains(Normal(from)))
            {
                var known = string.Join(' ', colours.Select(group => group.Key));
                throw new ContentException(element, $"'{change}' must be OLD:NEW, with OLD one of {known}");
            }
            foreach (var attribute in colours[Normal(from)])
                attribute.Value = Palette.Resolve(to);
        }

        // Brings "#F80" and "#ff8800" to one form, so that either spelling finds the other.
        static string Normal(string colour) =>
            ShortHex().Replace(Palette.Resolve(colour).ToLowerInvariant(), "#$1$1$2$2$3$3");
    }

    private static bool IsColour(XAttribute attribute) =>
        attribute.Name.LocalName is "fill" or "stroke" or "stop-color";

    [GeneratedRegex("^#(.)(.)(.)$")]
    private static partial Regex ShortHex();
}
