using System.Buffers.Binary;
using System.Text;

namespace PuzzleParade.Workshop;

/// <summary>
/// What a Mac's loader would read from the head of an executable or library: for which processor, what it needs
/// loaded beside it, which system it needs at least, and whether it carries a signature. Enough to tell from this
/// machine whether a Mac would start it.
/// </summary>
public sealed record MachO(MachO.Cpu Processor, MachO.Kind FileKind, IReadOnlyList<MachO.Dependency> Dependencies,
    IReadOnlyList<string> SearchPaths, Version? MinimumSystem, bool Signed)
{
    public enum Cpu { Other, X64, Arm64 }

    public enum Kind { Other, Executable, Library, Plugin }

    /// <summary>A library that must be found when this one is loaded; a weak one may be missing.</summary>
    public sealed record Dependency(string Path, bool Weak);

    private const uint Thin64 = 0xFEEDFACF, Fat = 0xCAFEBABE, Fat64 = 0xCAFEBABF;
    private const uint LoadDylib = 0xC, LoadWeakDylib = 0x80000018, ReexportDylib = 0x8000001F, LazyLoadDylib = 0x20,
        RunPath = 0x8000001C, CodeSignature = 0x1D, BuildVersion = 0x32, VersionMinMac = 0x24;
    private const uint PlatformMac = 1;

    /// <summary>The slices of a file: one for a plain file, one per processor for a universal one, none for another
    /// kind of file.</summary>
    public static IReadOnlyList<MachO> Read(string path) => Read(File.ReadAllBytes(path));

    public static IReadOnlyList<MachO> Read(ReadOnlySpan<byte> file)
    {
        if (file.Length < 8)
            return [];
        var magic = BinaryPrimitives.ReadUInt32BigEndian(file);
        if (magic is Fat or Fat64)
        {
            // A class file of another language starts the same way, but with a huge count where this has a few.
            var count = BinaryPrimitives.ReadUInt32BigEndian(file[4..]);
            if (count is 0 or > 16)
                return [];
            var entry = magic == Fat ? 20 : 32;
            var slices = new List<MachO>();
            for (var i = 0; i < count; i++)
            {
                var head = file.Slice(8 + i * entry, entry);
                var (offset, size) = magic == Fat
                    ? ((long)BinaryPrimitives.ReadUInt32BigEndian(head[8..]), (long)BinaryPrimitives.ReadUInt32BigEndian(head[12..]))
                    : ((long)BinaryPrimitives.ReadUInt64BigEndian(head[8..]), (long)BinaryPrimitives.ReadUInt64BigEndian(head[16..]));
                if (offset < 0 || size < 0 || offset + size > file.Length)
                    throw new InvalidDataException("a slice lies beyond the end of the file");
                slices.AddRange(ReadThin(file.Slice((int)offset, (int)size)));
            }
            return slices;
        }
        return ReadThin(file);
    }

    private static IReadOnlyList<MachO> ReadThin(ReadOnlySpan<byte> file)
    {
        // Every Mac that .NET runs on is little-endian and 64-bit.
        if (file.Length < 32 || BinaryPrimitives.ReadUInt32LittleEndian(file) != Thin64)
            return [];
        var cpu = BinaryPrimitives.ReadUInt32LittleEndian(file[4..]) switch
        {
            0x01000007 => Cpu.X64,
            0x0100000C => Cpu.Arm64,
            _ => Cpu.Other,
        };
        var kind = BinaryPrimitives.ReadUInt32LittleEndian(file[12..]) switch
        {
            2 => Kind.Executable,
            6 => Kind.Library,
            8 => Kind.Plugin,
            _ => Kind.Other,
        };
        var commands = BinaryPrimitives.ReadUInt32LittleEndian(file[16..]);
        var dependencies = new List<Dependency>();
        var searchPaths = new List<string>();
        Version? minimum = null;
        var signed = false;
        var at = 32;
        for (var i = 0; i < commands; i++)
        {
            if (at + 8 > file.Length)
                throw new InvalidDataException("the load commands run past the end of the file");
            var command = BinaryPrimitives.ReadUInt32LittleEndian(file[at..]);
            var size = (int)BinaryPrimitives.ReadUInt32LittleEndian(file[(at + 4)..]);
            if (size < 8 || at + size > file.Length)
                throw new InvalidDataException("a load command has a size that cannot be");
            var body = file.Slice(at, size);
            switch (command)
            {
                case LoadDylib or ReexportDylib or LazyLoadDylib:
                    dependencies.Add(new(Text(body), Weak: false));
                    break;
                case LoadWeakDylib:
                    dependencies.Add(new(Text(body), Weak: true));
                    break;
                case RunPath:
                    searchPaths.Add(Text(body));
                    break;
                case CodeSignature:
                    signed = true;
                    break;
                case BuildVersion when BinaryPrimitives.ReadUInt32LittleEndian(body[8..]) == PlatformMac:
                    minimum = Packed(BinaryPrimitives.ReadUInt32LittleEndian(body[12..]));
                    break;
                case VersionMinMac:
                    minimum = Packed(BinaryPrimitives.ReadUInt32LittleEndian(body[8..]));
                    break;
            }
            at += size;
        }
        return [new MachO(cpu, kind, dependencies, searchPaths, minimum, signed)];
    }

    /// <summary>A path held by a load command: its offset is the command's third word.</summary>
    private static string Text(ReadOnlySpan<byte> command)
    {
        var start = (int)BinaryPrimitives.ReadUInt32LittleEndian(command[8..]);
        if (start < 12 || start >= command.Length)
            throw new InvalidDataException("a load command's text lies outside it");
        var text = command[start..];
        var end = text.IndexOf((byte)0);
        return Encoding.UTF8.GetString(end < 0 ? text : text[..end]);
    }

    /// <summary>Versions are written as xxxx.yy.zz in the nibbles of one word.</summary>
    private static Version Packed(uint word) => new((int)(word >> 16), (int)((word >> 8) & 0xFF), (int)(word & 0xFF));
}
