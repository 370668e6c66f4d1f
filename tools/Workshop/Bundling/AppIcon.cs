using System.Buffers.Binary;
using System.Text;
using PuzzleParade.Phone;
using SkiaSharp;

namespace PuzzleParade.Workshop;

/// <summary>The window's icon scene, drawn as large as a system wants it for the application's file.</summary>
public static class AppIcon
{
    /// <summary>A square picture of the icon, <paramref name="size"/> pixels a side, transparent around it.</summary>
    public static byte[] Png(int size)
    {
        var scene = DeviceScene.Open(new HeadlessDevice(), DeviceScene.Icon);
        var scale = size / scene.Size.X;
        using var bitmap = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            using var renderer = new Renderer(scene.World, Color.Clear);
            renderer.Draw(canvas, scale);
        }
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return data.ToArray();
    }

    /// <summary>A Mac's icon file: pictures of several sizes, each kept as a PNG under a four-letter type.</summary>
    public static void WriteIcns(string path)
    {
        (string Type, int Size)[] entries =
        [
            ("ic11", 32), ("ic12", 64), ("ic07", 128), ("ic13", 256), ("ic08", 256), ("ic14", 512), ("ic09", 512),
            ("ic10", 1024),
        ];
        var pictures = entries.Select(entry => (entry.Type, Png: Png(entry.Size))).ToList();
        using var file = File.Create(path);
        WriteHead(file, "icns", 8 + pictures.Sum(each => 8 + each.Png.Length));
        foreach (var (type, png) in pictures)
        {
            WriteHead(file, type, 8 + png.Length);
            file.Write(png);
        }
    }

    private static void WriteHead(Stream file, string type, int length)
    {
        Span<byte> head = stackalloc byte[8];
        Encoding.ASCII.GetBytes(type, head);
        BinaryPrimitives.WriteInt32BigEndian(head[4..], length);
        file.Write(head);
    }
}
