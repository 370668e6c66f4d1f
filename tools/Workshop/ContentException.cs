using System.Xml;
using System.Xml.Linq;

namespace PuzzleParade.Workshop;

/// <summary>A mistake in a content file, worded as a compiler error so that builds and editors point at it.</summary>
public sealed class ContentException(string place, string problem) : Exception($"{place}: error: {problem}")
{
    public ContentException(XObject where, string problem)
        : this(PlaceOf(where), problem)
    {
    }

    /// <summary>"file(line)" of an element or attribute that was read by <see cref="Markup.Load"/>.</summary>
    public static string PlaceOf(XObject where)
    {
        for (var at = where; at != null; at = at.Parent)
        {
            if (at.Annotation<Markup.Origin>() is { } origin)
                return origin.Place;
        }
        return "content";
    }

    public static ContentException From(string file, XmlException error) =>
        new($"{file}({error.LineNumber})", error.Message);
}
