/*
 * Rewrites a scene recursively into new elements. Expand fills in the variables, drops what its
 * "if" rules out, unrolls repeats, and replaces an element whose tag is the name of a kit file by
 * that piece. Children are expanded with the caller's variables before Use puts them into the
 * piece, whereas the piece's own body sees nothing but its parameters. Loaded pieces are cached
 * and shared between scenes.
 */
using System.Collections.Concurrent;
using System.Collections.Immutable;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Variables = System.Collections.Immutable.ImmutableDictionary<string, string>;

namespace PuzzleParade.Workshop;

/// <summary>Writes out a scene's kit pieces and repeats, leaving plain objects, shapes and components.</summary>
public static partial class Kit
{
    private const string MustBeGiven = "?";

    /// <summary>
    /// Keyed by file name without folder or ending, so two pieces in different subfolders may not
    /// share a name: building the dictionary would throw.
    /// </summary>
    private static readonly Lazy<Dictionary<string, string>> Files = new(() => Directory
        .EnumerateFiles(Path.Combine(Repository.Content, "kit"), "*.xml", SearchOption.AllDirectories)
        .ToDictionary(file => Path.GetFileNameWithoutExtension(file)));

    /// <summary>
    /// Read from disk once per file. These elements are shared and must not be changed; expansion
    /// builds new ones.
    /// </summary>
    private static readonly ConcurrentDictionary<string, XElement> Pieces = new();

    /// <summary>
    /// The root must come out as exactly one element, or Single throws.
    /// </summary>
    public static XElement Expand(XElement scene) => Expand(scene, Variables.Empty).Single();

    private static IEnumerable<XElement> Expand(XElement source, Variables variables)
    {
        var element = Markup.Make(source, source.Name);
        foreach (var attribute in source.Attributes())
        {
            // An attribute that a parameter leaves empty is not there.
            var value = Substitute(source, attribute.Value, variables);
            // An attribute that was written empty is kept; one that became empty is dropped, so a
            // piece falls back to its parameter's default.
            if (value != "" || attribute.Value == "")
                element.SetAttributeValue(attribute.Name, value);
        }
        // For "{given(x)}" with an empty x the text is "0" and the element vanishes. This comes
        // before the children are expanded, so nothing inside a dropped element is evaluated.
        if (source.Attribute("if") != null && element.Text("if") is null or "" or "0" or "false")
            return [];
        element.SetAttributeValue("if", null);

        // The repeat itself disappears; its children are expanded anew for each round.
        if (source.Tag() == "repeat")
            return Rounds(element, variables).SelectMany(round => ExpandChildren(source, round));
        element.Add(source.Nodes().OfType<XText>().Select(text => Substitute(source, text.Value, variables)));
        element.Add(ExpandChildren(source, variables));
        return Files.Value.TryGetValue(source.Tag(), out var file)
            ? Use(Pieces.GetOrAdd(file, Markup.Load), element)
            : [element];
    }

    private static List<XElement> ExpandChildren(XElement parent, Variables variables) =>
        [.. parent.Elements().SelectMany(child => Expand(child, variables))];

    private static IEnumerable<Variables> Rounds(XElement repeat, Variables variables)
    {
        repeat.AllowOnly("count", "each", "as", "index");
        // Checked because the items of a count are empty texts, with no words to name.
        if (repeat.Attribute("count") != null && repeat.Attribute("as") != null)
            throw new ContentException(repeat, "'as' names the words of 'each'; a count is named with 'index'");
        var names = repeat.Attribute("as") == null ? ["item"] : repeat.Words("as");
        var items = repeat.Number("count") is { } count
            ? Enumerable.Repeat("", Math.Max(0, (int)count))
            : repeat.Words("each");
        // With 'as' naming tint and n, the word "red:1" sets tint to red and n to 1. The last name
        // takes the rest, so "a:b:c" gives a and "b:c". The round number starts at 0.
        return items.Select((item, i) => variables
            .SetItem(repeat.Text("index") ?? "i", $"{i}")
            .SetItems(names.Zip(item.Split(':', names.Length), KeyValuePair.Create)));
    }

    /// <summary>Attributes that are not parameters, and the children, go to the piece's last element.</summary>
    private static List<XElement> Use(XElement piece, XElement use)
    {
        // The attributes on a piece's root are its parameters, and their values the defaults; a
        // question mark makes one compulsory.
        var arguments = piece.Attributes().ToImmutableDictionary(
            parameter => parameter.Name.LocalName,
            parameter => parameter.Value == MustBeGiven
                ? use.Required(parameter.Name.LocalName)
                : use.Text(parameter.Name.LocalName) ?? parameter.Value);
        var body = ExpandChildren(piece, arguments);
        if (body.Count == 0)
            return body;
        // These override what the piece itself wrote on its last element.
        foreach (var attribute in use.Attributes().Where(given => !arguments.ContainsKey(given.Name.LocalName)))
            body[^1].SetAttributeValue(attribute.Name, attribute.Value);

        var children = use.Elements().ToList();
        // Detached first, because LINQ to XML adds a copy of a node that still has a parent.
        children.Remove();
        // The slot is sought before the children go in. A slot among the children therefore
        // survives, and is filled by the outer piece that passed it on.
        if (body.SelectMany(element => element.Descendants("slot")).FirstOrDefault() is { } slot)
            slot.ReplaceWith(children);
        else
            body[^1].Add(children);

        foreach (var element in body.SelectMany(element => element.DescendantsAndSelf()))
            Markup.NoteUse(element, use);
        return body;
    }

    private static string Substitute(XElement where, string text, Variables variables)
    {
        return Braces().Replace(text, match =>
        {
            var inside = match.Groups[1].Value;
            try
            {
                // A bare variable name inserts its text unchanged; anything else is calculated and
                // rounded to three decimals. With i at 0, "card{i+1}" becomes "card1", and {1/3}
                // becomes 0.333.
                return variables.GetValueOrDefault(inside) ?? $"{new Arithmetic(inside, Variable).Evaluate():0.###}";
            }
            catch (FormatException)
            {
                throw new ContentException(where, $"{match.Value} is not a sum of numbers");
            }
        });

        string Variable(string name) =>
            variables.GetValueOrDefault(name)
            ?? throw new ContentException(where, $"there is no variable '{name}' here");
    }

    /// <summary>
    /// Braces do not nest, and an empty pair is left as it stands.
    /// </summary>
    [GeneratedRegex(@"\{([^{}]+)\}")]
    private static partial Regex Braces();
}
