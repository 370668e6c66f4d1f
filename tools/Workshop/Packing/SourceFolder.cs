/*
 * Serves the content map as archives without writing a data folder. Each entry is a Lazy in one
 * shared instance, so its bytes, or the exception from making them, are kept until the program
 * ends, and later edits to a loaded entry go unseen. Settings are read afresh on each call.
 */
namespace PuzzleParade.Workshop;

/// <summary>The game's data straight from content/, each entry compiled when it is first asked for.</summary>
public sealed class SourceFolder : IDataFolder
{
    private readonly Dictionary<string, Entries> _archives = ContentMap.Archives().ToDictionary(
        archive => archive.Key,
        archive => new Entries(archive.Value.ToDictionary(entry => entry.Key, entry => new Lazy<byte[]>(entry.Value))));

    private SourceFolder()
    {
    }

    public static SourceFolder Shared { get; } = new();

    public FontSet Fonts { get; } = new(Faces.Files);

    public string ReadSettings() => File.ReadAllText(Path.Combine(Repository.Content, DataFolder.SettingsFile));

    /// <summary>
    /// The path is a key of the map, slash included, such as "/ui.ab".
    /// </summary>
    public IArchive Open(string path) =>
        _archives.GetValueOrDefault(path) ?? throw new GameDataException($"No scene in content/ goes into {path}.");

    private sealed class Entries(Dictionary<string, Lazy<byte[]>> entries) : IArchive
    {
        /// <summary>
        /// Repeated reads return the same array, so callers must not change it.
        /// </summary>
        public byte[] Read(string entry) =>
            entries.GetValueOrDefault(entry)?.Value ?? throw new GameDataException($"content/ has no '{entry}'.");

        public void Dispose()
        {
        }
    }
}
