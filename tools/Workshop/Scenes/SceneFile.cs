using System.Xml.Linq;

namespace PuzzleParade.Workshop;

/// <summary>A scene as written, with its kit pieces written out.</summary>
/// <param name="Name">Its path under content/ without the ending, such as "brain/Stage7".</param>
public sealed record SceneFile(string Name, XElement Root)
{
    public string? Walkthrough => Root.Element("walkthrough")?.Value;

    public static SceneFile Load(string name) => From(name, Markup.Load(ContentMap.FileOf(name)));

    public static SceneFile Parse(string name, string xml) => From(name, Markup.Parse(xml, name));

    public Template Compile() => new SceneCompiler().Compile(Path.GetFileName(Name), Root);

    private static SceneFile From(string name, XElement written) => new(name, Kit.Expand(written.Tag() switch
    {
        "scene" => written,
        "figure" => Figure.ToScene(written),
        "pair" => PicturePair.ToScene(written),
        _ => throw new ContentException(written, $"a scene file cannot begin with <{written.Name}>"),
    }));
}
