using SkiaSharp;

namespace PuzzleParade.Engine;

/// <summary>A vector picture. Two sprites are equal when they look the same, wherever they were loaded from.</summary>
/// <param name="Key">Stands for the picture's content.</param>
/// <param name="Size">Its native size.</param>
/// <param name="Data">A serialised picture that fills (0, 0) to <paramref name="Size"/>.</param>
public sealed record Sprite(string Name, string Key, Vector2 Size, byte[] Data)
{
    /// <summary>The side of the box on the raster that tells whether any paint lies outside it.</summary>
    private const int TestSide = 96;

    private SKPicture? _picture;
    private bool? _staysInBox;

    internal SKPicture Picture => _picture ??= SKPicture.Deserialize(Data);

    /// <summary>
    /// No paint lies outside its box, so that a turned copy needs no clip, which costs as much as the drawing. A
    /// picture's own bounds are those it was recorded in, not those of its paint, so this is found on a raster.
    /// </summary>
    internal bool StaysInBox => _staysInBox ??= FindWhetherItStaysInBox();

    public bool Equals(Sprite? other) => Key == other?.Key;

    public override int GetHashCode() => Key.GetHashCode();

    public override string ToString() => Name;

    public void Write(BinaryWriter writer)
    {
        writer.Write(Name);
        writer.Write(Key);
        writer.Write(Size);
        writer.Write(Data.Length);
        writer.Write(Data);
    }

    private bool FindWhetherItStaysInBox()
    {
        // A margin as wide as the box on every side, and a pixel of smoothing allowed beside the box.
        const int Side = 3 * TestSide;
        using var bitmap = new SKBitmap(new SKImageInfo(Side, Side, SKColorType.Alpha8));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(TestSide, TestSide);
            canvas.Scale(TestSide / Size.X, TestSide / Size.Y);
            canvas.DrawPicture(Picture);
        }
        var pixels = bitmap.GetPixelSpan();
        var (inFrom, inTo) = (TestSide - 1, 2 * TestSide + 1);
        for (var y = 0; y < Side; y++)
        {
            var row = pixels.Slice(y * bitmap.RowBytes, Side);
            if (y < inFrom || y >= inTo ? row.ContainsAnyExcept((byte)0)
                : row[..inFrom].ContainsAnyExcept((byte)0) || row[inTo..].ContainsAnyExcept((byte)0))
            {
                return false;
            }
        }
        return true;
    }

    internal static Sprite Read(BinaryReader reader) =>
        new(reader.ReadString(), reader.ReadString(), reader.ReadVector(), reader.ReadBytes(reader.ReadInt32()));
}
