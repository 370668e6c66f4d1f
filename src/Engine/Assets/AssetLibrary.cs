using System.Runtime.InteropServices;
using System.Text;

namespace PuzzleParade.Engine;

/// <summary>Opens archives of templates, and loads resources by path.</summary>
public sealed class AssetLibrary(IDataFolder data, ComponentTypes types)
{
    public const string ResourceArchive = "/resources.ab";
    public const string SoundFolder = "Sounds/";

    private readonly Dictionary<string, AudioClip> _clips = [];

    internal ComponentTypes Types => types;

    public TemplateArchive Open(string path) => new(data.Open(path));

    /// <summary>Takes one template out of an archive and closes the archive again.</summary>
    public Template LoadTemplate(string archive, string name)
    {
        using var opened = Open(archive);
        return opened.Load(name);
    }

    public string LoadText(string path) => Encoding.UTF8.GetString(Read(path));

    public Sprite LoadSprite(string path) => Sprite.Read(new BinaryReader(new MemoryStream(Read(path))));

    public Material LoadMaterial(string path) => Material.Parse(LoadText(path));

    /// <summary>The samples are read when the clip is first played.</summary>
    public AudioClip LoadClip(string name)
    {
        if (!_clips.TryGetValue(name, out var clip))
            _clips[name] = clip = new AudioClip(name, () => [.. MemoryMarshal.Cast<byte, short>(Read(SoundFolder + name))]);
        return clip;
    }

    private byte[] Read(string path)
    {
        using var resources = data.Open(ResourceArchive);
        return resources.Read(path);
    }
}

/// <summary>An open archive. The templates taken from it stay valid after it is closed.</summary>
public sealed class TemplateArchive(IArchive entries) : IDisposable
{
    public Template Load(string name) => TemplateFormat.Read(entries.Read(name));

    public void Dispose() => entries.Dispose();
}
