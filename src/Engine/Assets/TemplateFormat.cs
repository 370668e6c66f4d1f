/*
 * Stores a template as bare binary values: its nodes, each with its components, and then its
 * sprites. Nothing in the bytes names or tags a field, so each reading method must take exactly
 * what its writing partner put down, in the same order and types. A change to one side needs the
 * same change to the other, and makes bytes written before it unreadable. Lists are a count
 * followed by the items, and component parts nest through recursion.
 */
namespace PuzzleParade.Engine;

/// <summary>A template as an archive holds it, its pictures included.</summary>
public static class TemplateFormat
{
    public static byte[] Write(Template template)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.WriteList(template.Nodes, WriteNode);
        writer.WriteList(template.Sprites, static (output, sprite) => sprite.Write(output));
        return bytes.ToArray();
    }

    public static Template Read(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        return new Template(reader.ReadList(ReadNode), reader.ReadList(Sprite.Read));
    }

    internal static void Write(this BinaryWriter writer, Vector2 vector)
    {
        writer.Write(vector.X);
        writer.Write(vector.Y);
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so X is read before Y, as written.
    /// </summary>
    internal static Vector2 ReadVector(this BinaryReader reader) => new(reader.ReadSingle(), reader.ReadSingle());

    private static void WriteNode(BinaryWriter writer, NodeBlueprint node)
    {
        writer.Write(node.Name);
        writer.Write(node.Id);
        writer.Write(node.Parent);
        writer.Write(node.LocalPosition);
        writer.Write(node.Size);
        writer.Write(node.Pivot);
        writer.Write(node.Anchors.Min);
        writer.Write(node.Anchors.Max);
        writer.Write(node.Scale);
        writer.Write(node.Angle);
        writer.Write(node.Active);
        writer.Write(node.TakesPointer);
        // The format has no null, so -1 stands for no clip radius. ReadNode turns any negative
        // number back into null, while a radius of 0 stays 0.
        writer.Write(node.ClipRadius ?? -1);
        writer.WriteList(node.Components, WritePart);
    }

    /// <summary>
    /// The constructor arguments and then the initialisers run in the order they are written here,
    /// and that order is the file format. Sorting these lines differently would read the wrong
    /// bytes without any compiler error.
    /// </summary>
    private static NodeBlueprint ReadNode(BinaryReader reader) =>
        new(reader.ReadString(), reader.ReadString(), reader.ReadInt32())
        {
            LocalPosition = reader.ReadVector(),
            Size = reader.ReadVector(),
            Pivot = reader.ReadVector(),
            Anchors = new Anchors(reader.ReadVector(), reader.ReadVector()),
            Scale = reader.ReadVector(),
            Angle = reader.ReadSingle(),
            Active = reader.ReadBoolean(),
            TakesPointer = reader.ReadBoolean(),
            ClipRadius = reader.ReadSingle() is >= 0 and var radius ? radius : null,
            Components = reader.ReadList(ReadPart),
        };

    /// <summary>
    /// Calls itself for the nested records, to any depth; a part with no records ends with a count
    /// of 0.
    /// </summary>
    private static void WritePart(BinaryWriter writer, Blueprint part)
    {
        writer.Write(part.Kind);
        writer.Write(part.Values.Count);
        foreach (var (name, texts) in part.Values)
        {
            writer.Write(name);
            writer.WriteList(texts, static (output, text) => output.Write(text));
        }
        writer.WriteList(part.Records, WritePart);
    }

    private static Blueprint ReadPart(BinaryReader reader)
    {
        var kind = reader.ReadString();
        var values = new Dictionary<string, string[]>();
        // The name in the index is evaluated before the list on the right, which matches the order
        // in which WritePart wrote them.
        for (var left = reader.ReadInt32(); left > 0; left--)
            values[reader.ReadString()] = [.. reader.ReadList(static input => input.ReadString())];
        return new Blueprint(kind, values, reader.ReadList(ReadPart));
    }

    private static void WriteList<T>(this BinaryWriter writer, IReadOnlyList<T> items, Action<BinaryWriter, T> write)
    {
        writer.Write(items.Count);
        foreach (var item in items)
            write(writer, item);
    }

    /// <summary>
    /// A count of zero or less gives an empty list; bytes that end too early throw from the reader.
    /// </summary>
    private static List<T> ReadList<T>(this BinaryReader reader, Func<BinaryReader, T> read)
    {
        List<T> items = [];
        for (var left = reader.ReadInt32(); left > 0; left--)
            items.Add(read(reader));
        return items;
    }
}
