/*
 * Loads content XML and reads typed values from its attributes. Parse marks each element with an
 * Origin, and Make and Copy carry that mark to new elements, because LINQ to XML does not clone
 * annotations. For an absent attribute Text, Number, Flag, Pair and Rect give null and Words an
 * empty array, while Required throws. A malformed value is a ContentException raised on the
 * element that holds it.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace PuzzleParade.Workshop;

/// <summary>Reading content XML: every element remembers its file and line, also when it is copied.</summary>
public static class Markup
{
    /// <summary>
    /// Place is the file with the line in brackets, such as "draw/a.xml(12)". Being a type of its
    /// own, it can be found and removed among an element's other annotations.
    /// </summary>
    public sealed record Origin(string Place);

    public static XElement Load(string file)
    {
        try
        {
            return Parse(File.ReadAllText(file), file);
        }
        catch (IOException error)
        {
            // A missing file or folder arrives here too, since both exceptions derive from
            // IOException.
            throw new ContentException(file, error.Message);
        }
    }

    public static XElement Parse(string xml, string file)
    {
        try
        {
            // Without SetLineInfo each LineNumber below would be 0.
            var root = XElement.Parse(xml, LoadOptions.SetLineInfo);
            foreach (var element in root.DescendantsAndSelf())
            {
                element.AddAnnotation(new Origin($"{file}({((IXmlLineInfo)element).LineNumber})"));
                // Dropping the namespace lets the rest of the code look elements up by plain name.
                element.Name = element.Name.LocalName;
                // A default xmlns left behind would contradict the now empty namespace when the
                // element is written out, and would count as an attribute in AllowOnly.
                element.Attributes().Where(attribute => attribute.IsNamespaceDeclaration).Remove();
            }
            return root;
        }
        catch (XmlException error)
        {
            throw ContentException.From(file, error);
        }
    }

    /// <summary>A new element that errors will report at the place of <paramref name="origin"/>.</summary>
    public static XElement Make(XElement origin, XName tag, params object?[] content)
    {
        // Attributes and nodes that already have a parent are cloned here, so the element they
        // came from keeps its own.
        var element = new XElement(tag, content);
        element.AddAnnotation(new Origin(ContentException.PlaceOf(origin)));
        return element;
    }

    /// <summary>A mistake inside a kit piece is most often its user's, so errors point at the use.</summary>
    public static void NoteUse(XElement element, XElement use)
    {
        var used = ContentException.PlaceOf(use);
        // Only folders are compared, so file and line do not matter. An element from
        // "kit/a.xml(3)" used at "draw/b.xml(7)" takes over the latter place; one used within its
        // own folder keeps its own. Descendants are not touched.
        if (Path.GetDirectoryName(ContentException.PlaceOf(element)) == Path.GetDirectoryName(used))
            return;
        element.RemoveAnnotations<Origin>();
        element.AddAnnotation(new Origin(used));
    }

    /// <summary>
    /// Child elements are copied by recursion, not left to the constructor's cloning, which would
    /// lose their origins. Text and other nodes have none to lose.
    /// </summary>
    public static XElement Copy(this XElement element) =>
        Make(element, element.Name, element.Attributes(),
            element.Nodes().Select(node => node is XElement child ? child.Copy() : node));

    public static string Tag(this XElement element) => element.Name.LocalName;

    public static string? Text(this XElement element, string attribute) => element.Attribute(attribute)?.Value;

    public static string Required(this XElement element, string attribute) =>
        element.Text(attribute) ?? throw new ContentException(element, $"<{element.Name}> needs '{attribute}'");

    public static float? Number(this XElement element, string attribute) =>
        element.Text(attribute) is { } text ? ParseNumber(element, text) : null;

    /// <summary>
    /// Null keeps "not given" apart from "false". Case counts: "True" throws.
    /// </summary>
    public static bool? Flag(this XElement element, string attribute) => element.Text(attribute) switch
    {
        null => null,
        "true" => true,
        "false" => false,
        var text => throw new ContentException(element, $"'{attribute}' is true or false, not '{text}'"),
    };

    /// <summary>"x,y", or one number that stands for both.</summary>
    public static Vector2? Pair(this XElement element, string attribute) => element.Text(attribute)?.Split(',') switch
    {
        null => null,
        [var both] => new Vector2(ParseNumber(element, both)),
        [var x, var y] => new Vector2(ParseNumber(element, x), ParseNumber(element, y)),
        _ => throw new ContentException(element, $"'{attribute}' takes one or two numbers"),
    };

    /// <summary>"left,top,width,height".</summary>
    public static SKRect? Rect(this XElement element, string attribute) =>
        element.Text(attribute)?.Split(',').Select(number => ParseNumber(element, number)).ToArray() switch
        {
            null => null,
            [var left, var top, var width, var height] => SKRect.Create(left, top, width, height),
            _ => throw new ContentException(element, $"'{attribute}' takes left,top,width,height"),
        };

    public static string[] Words(this XElement element, string attribute) =>
        element.Text(attribute)?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];

    /// <summary>
    /// Local names are compared, so a prefixed attribute passes if its local name is listed.
    /// </summary>
    public static void AllowOnly(this XElement element, params ReadOnlySpan<string> attributes)
    {
        foreach (var attribute in element.Attributes())
        {
            if (!attributes.Contains(attribute.Name.LocalName))
                throw new ContentException(element, $"<{element.Name}> has no attribute '{attribute.Name}'");
        }
    }

    /// <summary>
    /// The invariant culture reads "1.5" alike on every machine. Spaces around the number are
    /// accepted, so "3, 4" works as a pair. "1e99" parses to infinity, and the finite check turns
    /// it away together with "NaN".
    /// </summary>
    public static float ParseNumber(XElement where, string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new ContentException(where, $"'{text}' is not a number");
}
