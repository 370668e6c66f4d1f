/*
 * Maps scenes, JSON, SVG pictures and sounds to archive entries, each given as a function that
 * makes its bytes. Building the map only lists names; compiling, drawing and synthesis wait until
 * a function is called, by Packer for the whole map or by SourceFolder on demand. A scene's name
 * is its path under content/ without the extension, and the names of its archive and entry both
 * derive from it.
 */
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace PuzzleParade.Workshop;

/// <summary>Which file of content/ becomes which entry of which archive.</summary>
public static partial class ContentMap
{
    private static readonly string[] SceneFolders = ["ui", "draw", "brain", "pair", "minigame", "daily", "device"];

    private static readonly string[] SpriteFolders = ["GameIcon", "Object"];

    public static string FileOf(string scene) => Path.Combine(Repository.Content, scene + ".xml");

    /// <summary>The scenes in a folder, the one scene of that name, or all; in the order of their numbers.</summary>
    public static List<string> Scenes(string? folderOrScene = null) =>
    [
        .. SceneFolders
            .SelectMany(folder => Files(folder, "*.xml").Select(NameOf).OrderBy(name =>
                Number().Replace(name, number => number.Value.PadLeft(4, '0')), StringComparer.Ordinal))
            .Where(name => folderOrScene == null || name == folderOrScene
                || name.StartsWith(folderOrScene.TrimEnd('/') + "/", StringComparison.Ordinal)),
    ];

    /// <summary>Every archive's entries, each with the way to make it.</summary>
    public static Dictionary<string, Dictionary<string, Func<byte[]>>> Archives()
    {
        // "brain/Stage7" becomes entry "Stage7" of "/cassic_stage7.ab". Two scenes with the same
        // archive and file name would make ToDictionary throw.
        var archives = Scenes().GroupBy(ArchiveOf).ToDictionary(
            archive => archive.Key,
            archive => archive.ToDictionary(scene => Path.GetFileName(scene), Compiling));
        // Both names refer to one dictionary, so filling resources fills the archive.
        var resources = archives[AssetLibrary.ResourceArchive] = [];
        // The settings file is left out because Packer copies it beside the archives.
        foreach (var file in Files("", "*.json").Where(file => Path.GetFileName(file) != DataFolder.SettingsFile))
            resources[NameOf(file)] = () => File.ReadAllBytes(file);
        // Entries are assigned by name without extension, so an SVG replaces a JSON file of the
        // same path.
        foreach (var file in SpriteFolders.SelectMany(folder => Files(folder, "*.svg")))
            resources[NameOf(file)] = () => SpriteBytes(file);
        foreach (var sound in Sounds.Names)
            resources[AssetLibrary.SoundFolder + sound] = () => SoundBytes(sound);
        return archives;

        static Func<byte[]> Compiling(string scene) => () => TemplateFormat.Write(SceneFile.Load(scene).Compile());
    }

    /// <summary>The number in a scene's name: 7 for "brain/Stage7".</summary>
    public static int NumberOf(string scene) => int.Parse(Number().Match(scene).Value);

    /// <summary>
    /// The first three folders give each number its own archive, so a name without digits there
    /// fails in int.Parse. Scenes of another folder share one: "ui/Main" goes into "/ui.ab".
    /// </summary>
    public static string ArchiveOf(string scene) => Path.GetDirectoryName(scene) switch
    {
        "brain" => $"/cassic_stage{NumberOf(scene)}.ab",
        "draw" => $"/drawline_drawstage{NumberOf(scene)}.ab",
        "pair" => $"/cartoon_{NumberOf(scene)}.ab",
        var folder => $"/{folder}.ab",
    };

    /// <summary>
    /// The values are copied as they lie in memory, in this machine's byte order and with no header
    /// added.
    /// </summary>
    private static byte[] SoundBytes(string sound) => [.. MemoryMarshal.AsBytes(Sounds.Synthesise(sound).AsSpan())];

    private static byte[] SpriteBytes(string file)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        ArtLibrary.FromFile(file).ToSprite(Path.GetFileNameWithoutExtension(file)).Write(writer);
        return bytes.ToArray();
    }

    /// <summary>
    /// A missing folder counts as empty, where enumerating it would throw. Sorting is needed
    /// because the file system promises no order.
    /// </summary>
    private static IEnumerable<string> Files(string folder, string pattern) =>
        Path.Combine(Repository.Content, folder) is var path && Directory.Exists(path)
            ? Directory.EnumerateFiles(path, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            : [];

    /// <summary>
    /// Backslashes are replaced so that names, and the prefixes matched against them, are the same
    /// on Windows.
    /// </summary>
    private static string NameOf(string file) =>
        Path.ChangeExtension(Path.GetRelativePath(Repository.Content, file), null).Replace('\\', '/');

    [GeneratedRegex(@"\d+")]
    private static partial Regex Number();
}
