/*
 * Reads the icon file back byte by byte and compares every picture in it with a fresh drawing of
 * the same size. It also checks that pictures which do not fit the format are refused.
 */
using PuzzleParade.Phone;
using SkiaSharp;

namespace PuzzleParade.Tests;

public sealed class IconFileTests : IDisposable
{
    private readonly string _file = Path.Combine(Directory.CreateTempSubdirectory().FullName, "game.ico");

    public void Dispose() => Directory.Delete(Path.GetDirectoryName(_file)!, recursive: true);

    [Fact]
    public void EverySizeIsTheGamesIconAsDrawnAtThatSize()
    {
        IconFile.WriteGameIcon(_file);

        var bytes = File.ReadAllBytes(_file);
        var reader = new BinaryReader(new MemoryStream(bytes));
        Assert.Equal((0, 1, IconFile.Sides.Length), (reader.ReadUInt16(), reader.ReadUInt16(), reader.ReadUInt16()));
        // The pictures start after a 6-byte header and 16 bytes for each size. From here `end`
        // moves on by each length, so a gap or an overlap shows as a wrong offset.
        var end = 6 + 16 * IconFile.Sides.Length;
        foreach (var side in IconFile.Sides)
        {
            var (width, height) = (reader.ReadByte(), reader.ReadByte());
            reader.ReadBytes(6);
            var (length, offset) = (reader.ReadInt32(), reader.ReadInt32());
            // A side has a single byte, in which 256 is written as 0.
            Assert.Equal((side % 256, side % 256, end), (width, height, offset));
            end += length;

            using var drawn = GameIcon.Draw(new HeadlessDevice(), side);
            using var stored = SKBitmap.Decode(bytes.AsSpan(offset, length), drawn.Info);
            Assert.Equal((side, side), (stored.Width, stored.Height));
            Assert.Equal(drawn.Pixels, stored.Pixels);
            // A clear corner and a painted middle rule out two equally blank pictures.
            Assert.Equal(0, stored.GetPixel(0, 0).Alpha);
            Assert.NotEqual(0, stored.GetPixel(side / 2, side / 2).Alpha);
        }
        Assert.Equal(bytes.Length, end);
    }

    [Theory]
    [InlineData(257, 257)]
    [InlineData(32, 16)]
    public void APictureThatTheFileCannotHoldIsRefused(int width, int height)
    {
        // One picture is a pixel too large, the other is not square.
        using var picture = new SKBitmap(width, height);

        Assert.Throws<ArgumentException>(() => IconFile.Write(Stream.Null, [picture]));
    }
}
