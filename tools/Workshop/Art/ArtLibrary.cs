/*
 * Turns a picture's name into an `Artwork` and remembers the answer, even when it is null. The
 * parts between the dots decide the way: two or three make a figure put together from cast, mood
 * and pose, anything else is looked up as one name. A figure's parts go through `Find` again and
 * so are remembered too. The catalogue and the list of files are read once, when first needed.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using System.Xml.Linq;
using SkiaSharp;

namespace PuzzleParade.Workshop;

/// <summary>The pictures that any scene may name: our own SVG files first, then the catalogue.</summary>
public static class ArtLibrary
{
    private const float CatalogueBox = 32;
    private const float CatalogueSize = 160;

    private static readonly Lazy<JsonElement> Catalogue = new(() => JsonDocument
        .Parse(File.ReadAllBytes(Repository.Package("@iconify-json/fluent-emoji-flat/icons.json")))
        .RootElement.GetProperty("icons"));

    /// <summary>
    /// Folders do not count in a name, so two files of the same name in different folders make this
    /// throw.
    /// </summary>
    private static readonly Lazy<Dictionary<string, string>> Files = new(() => Directory
        .EnumerateFiles(Path.Combine(Repository.Content, "art"), "*.svg", SearchOption.AllDirectories)
        .ToDictionary(file => Path.GetFileNameWithoutExtension(file)));

    /// <summary>
    /// `GetOrAdd` runs `Load` outside its locks, which lets `Find` call itself for a figure's
    /// parts. Threads asking at once may load a picture twice, but one result is kept.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Artwork?> Loaded = new();

    public static Artwork? Find(string name) => Loaded.GetOrAdd(name, Load);

    private static Artwork? Load(string name) => name.Split('.') switch
    {
        [var who, var mood] => FromCast(who, mood, "stand"),
        [var who, var mood, var pose] => FromCast(who, mood, pose),
        _ => Files.Value.TryGetValue(name, out var file) ? FromFile(file) : FromCatalogue(name),
    };

    /// <summary>"girl.joy.cheer": arms in her own colours, her body over them, and a face.</summary>
    private static Artwork? FromCast(string who, string mood, string pose)
    {
        // All parts are tried before drawing, so an unknown one makes the whole figure null rather
        // than an error.
        if (Find($"cast-{who}") is not { } body || Find($"mood-{mood}") == null || Find($"pose-{pose}") == null)
            return null;
        // Later layers cover earlier ones: arms, body, face.
        var layers = XElement.Parse($"""
            <g>
              <pic art="pose-{pose}" recolor="{body.Shapes.Text("data-arms")}"/>
              <pic art="cast-{who}"/>
              <pic art="mood-{mood}"/>
            </g>
            """);
        // The figure keeps the body's box and size; only the shapes change.
        return body with { Shapes = new Sketchbook().Draw(layers.Elements()) };
    }

    public static Artwork FromFile(string file)
    {
        var svg = Markup.Load(file);
        if (svg.Words("viewBox").Select(word => Markup.ParseNumber(svg, word)).ToArray()
            is not [var x, var y, var width, var height])
        {
            throw new ContentException(svg, "'viewBox' takes four numbers");
        }
        var shapes = new Sketchbook().Draw(svg.Elements());
        // Attributes such as a fill on the root apply to all shapes inside, so they must move to
        // the group that replaces it. The three left out describe the frame.
        shapes.Add(svg.Attributes()
            .Where(inherited => inherited.Name.LocalName is not ("viewBox" or "width" or "height")));
        return new Artwork(shapes, SKRect.Create(x, y, width, height));
    }

    private static Artwork? FromCatalogue(string name)
    {
        if (!Catalogue.Value.TryGetProperty(name, out var icon))
            return null;
        var shapes = XElement.Parse($"<g>{icon.GetProperty("body").GetString()}</g>");
        // Drawn in a box of 32 and shown at 160, five times as large.
        return new Artwork(shapes, SKRect.Create(CatalogueBox, CatalogueBox), new Vector2(CatalogueSize));
    }
}
