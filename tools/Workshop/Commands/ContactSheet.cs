/*
 * Lays labelled pictures out in equal cells, as large as the widest and the tallest picture need,
 * and writes the sheet as a PNG file. Save uses up the pictures it is given.
 */
using SkiaSharp;

namespace PuzzleParade.Workshop;

/// <summary>Labelled pictures in a grid.</summary>
public static class ContactSheet
{
    private const int Gap = 6;
    private const int LabelHeight = 30;

    public static void Save(string file, int columns, IReadOnlyList<(string Label, SKBitmap Picture)> cells)
    {
        // Fewer cells than columns make a narrower sheet. The list must not be empty, as Max
        // throws then.
        columns = Math.Min(columns, cells.Count);
        var width = cells.Max(cell => cell.Picture.Width) + Gap;
        var height = cells.Max(cell => cell.Picture.Height) + LabelHeight + Gap;
        // Rows are rounded up: 13 cells in 6 columns give (13 + 5) / 6 = 3.
        using var sheet = new SKBitmap(columns * width + Gap, (cells.Count + columns - 1) / columns * height);
        using var canvas = new SKCanvas(sheet);
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(SKColor.Parse(Palette.Resolve("ink")));
        foreach (var (i, (label, picture)) in cells.Index())
        {
            canvas.ResetMatrix();
            canvas.Translate(i % columns * width + Gap, i / columns * height);
            using var text = new TextLayout(SourceFolder.Shared.Fonts, label, new Vector2(width - Gap, LabelHeight),
                new TextStyle(20, 10, TextAlign.Left, Wrap: false));
            text.Draw(canvas, white);
            canvas.DrawBitmap(picture, 0, LabelHeight, SKSamplingOptions.Default);
            // The caller must not use its pictures after this.
            picture.Dispose();
        }
        SavePng(file, sheet);
    }

    public static void SavePng(string file, SKBitmap picture)
    {
        // The full path is needed because a bare file name has an empty directory part, which
        // CreateDirectory rejects.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var stream = File.Create(file);
        picture.Encode(stream, SKEncodedImageFormat.Png, quality: 100);
    }
}
