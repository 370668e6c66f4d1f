using System.Runtime.InteropServices;
using System.Text;

namespace PuzzleParade.Engine;

/// <summary>Loads templates from their archives, and resources by path.</summary>
public sealed class AssetLibrary(IDataFolder data, ComponentTypes types)
{
    public const string ResourceArchive = "/resources.ab";
    public const string SoundFolder = "Sounds/";

    private readonly Dictionary<string, AudioClip> _clips = [];

    internal ComponentTypes Types => types;

    /// <summary>Takes one template out of an archive and closes the archive again.</summary>
    public Template LoadTemplate(string archive, string name) => TemplateFormat.Read(Read(archive, name));

    public string LoadText(string path) => Encoding.UTF8.GetString(Read(path));

    public Sprite LoadSprite(string path) => Sprite.Read(new BinaryReader(new MemoryStream(Read(path))));

    public Material LoadMaterial(string path) => Material.Parse(LoadText(path));

    /// <summary>The samples are read when the clip is first played.</summary>
    public AudioClip LoadClip(string name)
    {
        if (!_clips.TryGetValue(name, out var clip))
            _clips[name] = clip = new AudioClip(name, Samples);
        return clip;

        short[] Samples() => [.. MemoryMarshal.Cast<byte, short>(Read(SoundFolder + name))];
    }

    private byte[] Read(string resource) => Read(ResourceArchive, resource);

    private byte[] Read(string archive, string entry)
    {
        using var opened = data.Open(archive);
        return opened.Read(entry);
    }
}
