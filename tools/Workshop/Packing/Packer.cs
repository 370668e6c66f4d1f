/*
 * Makes the archives in parallel, zips and writes them, then deletes .ab files that the map no
 * longer names and copies fonts and settings. A ContentException does not stop the run: it is
 * collected, and the messages are returned at the end.
 */
using System.Collections.Concurrent;
using System.IO.Compression;

namespace PuzzleParade.Workshop;

/// <summary>Writes the game's data folder. Files that would not change are left alone.</summary>
public static class Packer
{
    /// <summary>Archives carry no real time, so that the same content gives the same bytes.</summary>
    private static readonly DateTimeOffset Timeless = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <returns>The mistakes found in the content.</returns>
    public static List<string> Pack(string folder)
    {
        // Make adds to this from several threads at once.
        ConcurrentBag<string> mistakes = [];
        var archives = ContentMap.Archives();
        Parallel.ForEach(archives, archive =>
        {
            // AsOrdered keeps the map's order whichever entry finishes first; otherwise equal
            // content could give different zip bytes.
            var entries = archive.Value.AsParallel().AsOrdered().Select(entry => (entry.Key, Make(entry.Value)));
            // The keys start with "/", which Path.Combine would take for a root and drop the
            // folder; Join keeps it.
            Write(Path.Join(folder, archive.Key), Zip([.. entries]));
        });
        var present = Directory.GetFiles(folder, "*.ab");
        foreach (var stale in present.Where(file => !archives.ContainsKey("/" + Path.GetFileName(file))))
            File.Delete(stale);

        // The numbers keep the faces in their order of preference.
        foreach (var (i, face) in Faces.Files.Index())
            Copy(face, Path.Combine(DataFolder.FontFolder, $"{i + 1}-{Path.GetFileName(face)}"));
        Copy(Path.Combine(Repository.Content, DataFolder.SettingsFile), DataFolder.SettingsFile);
        // The bag has no dependable order, and several entries can report the same mistake.
        return [.. mistakes.Distinct().Order()];

        void Copy(string from, string to) => Write(Path.Combine(folder, to), File.ReadAllBytes(from));

        byte[] Make(Func<byte[]> entry)
        {
            try
            {
                return entry();
            }
            catch (ContentException mistake)
            {
                mistakes.Add(mistake.Message);
                // An empty entry takes the broken one's place, so the remaining entries are still
                // checked and the archive is still written.
                return [];
            }
        }
    }

    private static byte[] Zip(List<(string Name, byte[] Bytes)> entries)
    {
        using var bytes = new MemoryStream();
        // The zip's directory is written on disposal, so this block must end before ToArray.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, content) in entries)
            {
                var entry = zip.CreateEntry(name);
                // The time has to be set before the entry is opened; afterwards the archive
                // refuses it.
                entry.LastWriteTime = Timeless;
                using var stream = entry.Open();
                stream.Write(content);
            }
        }
        return bytes.ToArray();
    }

    private static void Write(string file, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        if (!File.Exists(file) || !File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes))
            File.WriteAllBytes(file, bytes);
    }
}
