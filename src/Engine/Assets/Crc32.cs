/*
 * Computes a CRC-32 from a table with one precomputed entry for each byte value.
 */
namespace PuzzleParade.Engine;

/// <summary>The checksum that a zip archive keeps for each entry.</summary>
internal static class Crc32
{
    private static readonly uint[] Table = [.. Enumerable.Range(0, 256).Select(OfByte)];

    public static uint Of(byte[] bytes)
    {
        var crc = uint.MaxValue;
        foreach (var value in bytes)
            crc = Table[(byte)(crc ^ value)] ^ (crc >> 8);
        return ~crc;
    }

    private static uint OfByte(int value)
    {
        var crc = (uint)value;
        // Each round shifts out the lowest bit and mixes in the polynomial only if that bit was 1.
        for (var bit = 0; bit < 8; bit++)
            crc = (crc >> 1) ^ (crc % 2 * 0xEDB88320);
        return crc;
    }
}
