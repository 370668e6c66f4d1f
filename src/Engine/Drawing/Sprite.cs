using SkiaSharp;

namespace PuzzleParade.Engine;

/// <summary>A vector picture. Two sprites are equal when they look the same, wherever they were loaded from.</summary>
/// <param name="Key">Stands for the picture's content.</param>
/// <param name="Size">Its native size.</param>
/// <param name="Data">A serialised picture that fills (0, 0) to <paramref name="Size"/>.</param>
public sealed record Sprite(string Name, string Key, Vector2 Size, byte[] Data)
{
    private SKPicture? _picture;

    internal SKPicture Picture => _picture ??= SKPicture.Deserialize(Data);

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

    internal static Sprite Read(BinaryReader reader) =>
        new(reader.ReadString(), reader.ReadString(), reader.ReadVector(), reader.ReadBytes(reader.ReadInt32()));
}
