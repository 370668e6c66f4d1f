using System.Security.Cryptography;
using System.Text;
using SkiaSharp;

namespace PuzzleParade.Workshop;

/// <summary>Parsing SVG is the slow part of packing, so what came of each SVG text is kept between builds.</summary>
public static class PictureCache
{
    private static readonly string Folder = Directory.CreateDirectory(
        Path.Combine(Repository.Root, "tools", "Workshop", "obj", $"pictures-{SkiaSharpVersion.Native}")).FullName;

    public static string KeyOf(string svg) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(svg)).AsSpan(0, 12));

    public static byte[] Get(string kind, string svg, Func<byte[]> make)
    {
        var file = Path.Combine(Folder, $"{KeyOf(svg)}.{kind}");
        if (File.Exists(file))
            return File.ReadAllBytes(file);

        // Another thread or process may be making the same picture: it must never see half a file.
        var bytes = make();
        var draft = Path.Combine(Folder, Path.GetRandomFileName());
        File.WriteAllBytes(draft, bytes);
        File.Move(draft, file, overwrite: true);
        return bytes;
    }
}
