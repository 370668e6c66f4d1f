using PuzzleParade.Phone;
using SkiaSharp;

namespace PuzzleParade.Workshop;

/// <summary>
/// The game's icon as the systems read it for a program: on Windows a directory of pictures, one for each size that it
/// shows; on a Mac a list of pictures under four-letter types. Both keep each picture as a PNG.
/// </summary>
public static class IconFile
{
    /// <summary>The sizes of lists, title bars, the task bar and the desktop, at the usual display scales.</summary>
    public static readonly int[] Sides = [16, 20, 24, 32, 40, 48, 64, 256];

    /// <summary>The largest side that the directory can give.</summary>
    private const int Largest = 256;

    private const int HeaderSize = 6;
    private const int EntrySize = 16;

    public static void Write(Stream stream, IReadOnlyList<SKBitmap> pictures)
    {
        if (pictures.FirstOrDefault(p => p.Width != p.Height || p.Width is < 1 or > Largest) is { } odd)
            throw new ArgumentException($"An icon of {odd.Width} x {odd.Height} cannot go into the file.");

        var images = pictures.Select(p => p.Encode(SKEncodedImageFormat.Png, quality: 100).ToArray()).ToList();
        using var file = new BinaryWriter(stream, System.Text.Encoding.UTF8, leaveOpen: true);
        file.Write((ushort)0);
        file.Write((ushort)1); // icons, not cursors
        file.Write((ushort)images.Count);

        var offset = HeaderSize + EntrySize * images.Count;
        foreach (var (picture, image) in pictures.Zip(images))
        {
            // A side of 256 does not fit in its byte, and is written as 0.
            file.Write((byte)(picture.Width % Largest));
            file.Write((byte)(picture.Height % Largest));
            file.Write((byte)0); // no palette
            file.Write((byte)0);
            file.Write((ushort)1); // colour planes
            file.Write((ushort)32); // bits per pixel
            file.Write(image.Length);
            file.Write(offset);
            offset += image.Length;
        }
        images.ForEach(file.Write);
    }

    /// <summary>The game's icon, drawn from content/device.</summary>
    public static void WriteGameIcon(string path)
    {
        var device = new HeadlessDevice();
        var pictures = Sides.Select(side => GameIcon.Draw(device, side)).ToList();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using (var file = File.Create(path))
            Write(file, pictures);
        pictures.ForEach(p => p.Dispose());
    }

    /// <summary>A Mac's icon file, from the size of a list's line to that of a large screen's dock.</summary>
    public static void WriteMacIcon(string path)
    {
        (string Type, int Side)[] entries =
        [
            ("ic11", 32), ("ic12", 64), ("ic07", 128), ("ic13", 256), ("ic08", 256), ("ic14", 512), ("ic09", 512),
            ("ic10", 1024),
        ];
        var device = new HeadlessDevice();
        var pictures = entries.Select(entry =>
        {
            using var picture = GameIcon.Draw(device, entry.Side);
            return (entry.Type, Png: picture.Encode(SKEncodedImageFormat.Png, quality: 100).ToArray());
        }).ToList();
        using var file = File.Create(path);
        WriteMacHead(file, "icns", 8 + pictures.Sum(each => 8 + each.Png.Length));
        foreach (var (type, png) in pictures)
        {
            WriteMacHead(file, type, 8 + png.Length);
            file.Write(png);
        }
    }

    /// <summary>A type and the length of what it holds, its head included, in the byte order of the file.</summary>
    private static void WriteMacHead(Stream file, string type, int length)
    {
        Span<byte> head = stackalloc byte[8];
        System.Text.Encoding.ASCII.GetBytes(type, head);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(head[4..], length);
        file.Write(head);
    }
}
