/*
 * Reads fonts, settings and archives from one folder, and turns failures to read them into
 * GameDataException. Every read goes through Checked, which names the path concerned. An archive
 * from Open stays open until its user disposes it, and each entry is unpacked and checked when
 * asked for.
 */
using System.IO.Compression;

namespace PuzzleParade.Engine;

/// <summary>The packed data of an installed game: zip archives, the faces in "fonts", and "settings.json".</summary>
public sealed class DataFolder(string folder) : IDataFolder
{
    public const string FontFolder = "fonts";
    public const string SettingsFile = "settings.json";

    /// <summary>
    /// Ordinal order keeps the faces in the same sequence on every machine. An empty folder counts
    /// as missing, and Lazy rethrows a failure on each later use.
    /// </summary>
    private readonly Lazy<FontSet> _fonts = new(() => Checked(Path.Combine(folder, FontFolder), static path =>
        Directory.GetFiles(path) is { Length: > 0 } faces
            ? new FontSet([.. faces.Order(StringComparer.Ordinal)])
            : throw new FileNotFoundException()));

    public FontSet Fonts => _fonts.Value;

    public string ReadSettings() => Checked(Path.Combine(folder, SettingsFile), File.ReadAllText);

    /// <summary>
    /// Join, unlike Combine, keeps the folder when the path starts with a slash, as "/resources.ab"
    /// does.
    /// </summary>
    public IArchive Open(string path) =>
        Checked(Path.Join(folder, path), static file => new ZipEntries(file, ZipFile.OpenRead(file)));

    /// <summary>
    /// The missing cases are caught first because both are IOExceptions, which the second clause
    /// would report as damage.
    /// </summary>
    private static T Checked<T>(string path, Func<string, T> read)
    {
        try
        {
            return read(path);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new GameDataException($"The game's data is incomplete: {path} is missing.", error);
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException
            or NotSupportedException or ArgumentException or OverflowException)
        {
            throw GameDataException.Damaged(path, error);
        }
    }

    private sealed class ZipEntries(string file, ZipArchive zip) : IArchive
    {
        public byte[] Read(string entry) => Checked(file, _ =>
        {
            var packed = zip.GetEntry(entry) ?? throw new InvalidDataException($"No entry {entry}.");
            using var stream = packed.Open();
            using var unpacked = new MemoryStream();
            stream.CopyTo(unpacked);
            var bytes = unpacked.ToArray();

            // The zip reader takes the checksum on trust, and garbled pictures must not reach native code.
            return Crc32.Of(bytes) == packed.Crc32
                ? bytes
                : throw new InvalidDataException($"Bad checksum in {entry}.");
        });

        public void Dispose() => zip.Dispose();
    }
}
