/*
 * Builds a tiny published folder out of hand-made Mach-O files, has `MacBundle.Make` turn it into
 * an app, and tests what `MacBundle.Check` and `MachO.Read` report. `Publish` has to run before
 * `Make`, and a fault is planted only after it, so that one thing is wrong in a bundle that was
 * whole. `Thin` writes a file for one processor, `Fat` joins several into a universal one, and
 * both lay down their numbers byte by byte.
 */
using System.Buffers.Binary;
using System.Text;

namespace PuzzleParade.Tests;

public sealed class MacBundleTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each has a folder of its own and damage
    /// done in one cannot reach another.
    /// </summary>
    private readonly string _published = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_published, recursive: true);

    [Fact]
    public void AMacFindsTheProgramItsLibrariesItsDataAndItsIconWhereFinderLooks()
    {
        Publish();

        var app = MacBundle.Make(_published, MachO.Cpu.Arm64, "2.3.4");

        // Making the bundle must leave nothing beside it: the published files move inside.
        Assert.Equal([MacBundle.Name], Directory.EnumerateFileSystemEntries(_published).Select(Path.GetFileName));
        Assert.Empty(MacBundle.Check(app, MachO.Cpu.Arm64));
        var description = PropertyList.Read(Path.Combine(app, "Contents", "Info.plist"));
        Assert.Equal("2.3.4", description["CFBundleShortVersionString"]);
        // The most demanding library decides.
        Assert.Equal("13.1", description["LSMinimumSystemVersion"]);
        Assert.True(File.Exists(Path.Combine(app, "Contents", "Resources", "data", "ui.ab")));
        Assert.True(File.Exists(Path.Combine(app, "Contents", "MacOS", "licences", "SDL.txt")));
    }

    /// <summary>
    /// Each first string picks a case of the switch in the test below, so the two must be spelt
    /// alike. A name without a case would leave the bundle whole, and the expected problem would
    /// not turn up.
    /// </summary>
    public static TheoryData<string, string> Faults => new()
    {
        { "no executable bit", "PuzzleParade may not be run" },
        { "a library missing", "lacks libSkiaSharp.dylib" },
        { "a library for the other processor", "libSDL3.dylib is not built for Arm64" },
        { "an unsigned library", "libHarfBuzzSharp.dylib carries no signature" },
        { "a dependency that is not beside it", "needs @rpath/libmissing.dylib, which is not beside it" },
        { "a dependency of another machine", "needs /opt/local/lib/libz.dylib, which is not on a Mac" },
        { "a damaged description", "Info.plist cannot be read" },
        { "no data", "holds no game data" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void EachReasonThatAMacWouldNotStartItIsFound(string fault, string said)
    {
        Publish();
        var app = MacBundle.Make(_published, MachO.Cpu.Arm64, "1.0");
        var program = Path.Combine(app, "Contents", "MacOS");
        switch (fault)
        {
            case "no executable bit":
                SetMode(Path.Combine(program, "PuzzleParade"), UnixFileMode.UserRead | UnixFileMode.UserWrite);
                break;
            case "a library missing":
                File.Delete(Path.Combine(program, "libSkiaSharp.dylib"));
                break;
            case "a library for the other processor":
                File.WriteAllBytes(Path.Combine(program, "libSDL3.dylib"), Thin(MachO.Cpu.X64, 6));
                break;
            case "an unsigned library":
                File.WriteAllBytes(Path.Combine(program, "libHarfBuzzSharp.dylib"), Thin(MachO.Cpu.Arm64, 6, signed: false));
                break;
            case "a dependency that is not beside it":
                File.WriteAllBytes(Path.Combine(program, "libSDL3.dylib"),
                    Thin(MachO.Cpu.Arm64, 6, dependencies: ["@rpath/libmissing.dylib"]));
                break;
            case "a dependency of another machine":
                File.WriteAllBytes(Path.Combine(program, "libSDL3.dylib"),
                    Thin(MachO.Cpu.Arm64, 6, dependencies: ["/opt/local/lib/libz.dylib"]));
                break;
            case "a damaged description":
                File.WriteAllText(Path.Combine(app, "Contents", "Info.plist"), "<plist><dict><key>");
                break;
            case "no data":
                Directory.Delete(Path.Combine(app, "Contents", "Resources", "data"), recursive: true);
                break;
        }

        // One fault may give rise to several problems, so the expected words need only occur in
        // one of them.
        Assert.Contains(MacBundle.Check(app, MachO.Cpu.Arm64), problem => problem.Contains(said));
    }

    [Fact]
    public void AUniversalLibraryServesBothProcessorsAndOtherFilesAreNoLibraries()
    {
        // The slices must come back in the order in which the file holds them, so index 1 below is
        // the Arm64 one with the dependency.
        var universal = MachO.Read(Fat(Thin(MachO.Cpu.X64, 6), Thin(MachO.Cpu.Arm64, 6, dependencies: ["/usr/lib/libc++.1.dylib"])));

        Assert.Equal([MachO.Cpu.X64, MachO.Cpu.Arm64], universal.Select(slice => slice.Processor));
        Assert.Equal("/usr/lib/libc++.1.dylib", Assert.Single(universal[1].Dependencies).Path);
        Assert.Empty(MachO.Read("MZ this is a Windows library"u8.ToArray()));
        // A class file of another language begins as a universal file does, with a version where the count would be.
        Assert.Empty(MachO.Read([0xCA, 0xFE, 0xBA, 0xBE, 0x00, 0x00, 0x00, 0x41]));
    }

    /// <summary>What publishing for an Arm Mac leaves, in small.</summary>
    private void Publish()
    {
        // The kind is 2 for the program and 6 for libraries, here and in all other calls.
        File.WriteAllBytes(In("PuzzleParade"), Thin(MachO.Cpu.Arm64, 2, dependencies: ["/usr/lib/libSystem.B.dylib"]));
        SetMode(In("PuzzleParade"), UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        // The version is packed with the major number in the upper 16 bits and the minor in the
        // next 8: 0x000D0100 is 13.1 and 0x000C0000 is 12.0. Only one library asks for more than
        // 12.0, so finding 13.1 in the description proves that the highest was taken.
        foreach (var library in MacBundle.LoadedByName)
            File.WriteAllBytes(In(library), Thin(MachO.Cpu.Arm64, 6, minimum: library == "libSkiaSharp.dylib" ? 0x000D0100u : 0x000C0000u));
        // A universal file, whose Arm64 slice needs one library lying beside it and one framework
        // of the system. Neither may be reported as a problem in the sound bundle.
        File.WriteAllBytes(In("libSDL3.dylib"), Fat(Thin(MachO.Cpu.X64, 6),
            Thin(MachO.Cpu.Arm64, 6, dependencies: ["@rpath/libSkiaSharp.dylib", "/System/Library/Frameworks/Metal.framework/Metal"])));
        File.WriteAllText(In("PuzzleParade.dll"), "MZ");
        Directory.CreateDirectory(In("licences"));
        File.WriteAllText(In("licences/SDL.txt"), "zlib");
        Directory.CreateDirectory(In("data"));
        File.WriteAllText(In("data/ui.ab"), "PK");

        string In(string file) => Path.Combine(_published, file);
    }

    private static void SetMode(string file, UnixFileMode mode)
    {
        // `File.SetUnixFileMode` throws on Windows, so there the mode is left alone.
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(file, mode);
    }

    /// <summary>
    /// Makes the least of a Mach-O file: a 32-byte header, then one load command for each
    /// dependency, one for the minimum system and, if signed, one for the signature. There is no
    /// code or data behind them.
    /// </summary>
    private static byte[] Thin(MachO.Cpu cpu, uint kind, string[]? dependencies = null, uint minimum = 0x000C0000,
        bool signed = true)
    {
        var commands = new List<byte[]>();
        foreach (var library in dependencies ?? [])
        {
            var name = Encoding.UTF8.GetBytes(library + "\0");
            // The name follows 24 fixed bytes, and the whole is rounded up to a multiple of 8, as
            // 64-bit load commands must be. `/usr/lib/libSystem.B.dylib` with its closing zero
            // takes 27 bytes, so 51 become 56; the spare bytes stay zero.
            var command = new byte[(24 + name.Length + 7) / 8 * 8];
            Words(command, 0xC, (uint)command.Length, 24);
            name.CopyTo(command, 24);
            commands.Add(command);
        }
        commands.Add(Words(new byte[24], 0x32, 24, 1, minimum, minimum, 0));
        // The command points to no signature data, since its last two words are zero; its presence
        // alone tells a signed file from an unsigned one here.
        if (signed)
            commands.Add(Words(new byte[16], 0x1D, 16, 0, 0));
        // The header carries the number of commands and their total size, so it can be written
        // only once the list is complete.
        var head = Words(new byte[32], 0xFEEDFACF, cpu == MachO.Cpu.Arm64 ? 0x0100000Cu : 0x01000007u, 0, kind,
            (uint)commands.Count, (uint)commands.Sum(each => each.Length), 0, 0);
        return [.. head, .. commands.SelectMany(each => each)];
    }

    private static byte[] Fat(params byte[][] slices)
    {
        // 8 bytes of header and 20 for each slice: with two slices the head is 48 bytes long, the
        // first slice starts at 48, and the next follows directly.
        var head = new byte[8 + 20 * slices.Length];
        BinaryPrimitives.WriteUInt32BigEndian(head, 0xCAFEBABE);
        BinaryPrimitives.WriteUInt32BigEndian(head.AsSpan(4), (uint)slices.Length);
        var at = head.Length;
        for (var i = 0; i < slices.Length; i++)
        {
            var entry = head.AsSpan(8 + 20 * i);
            // The universal header is big-endian while the slices are little-endian, so the
            // processor is read from the slice's second word in one order and written in the
            // other.
            BinaryPrimitives.WriteUInt32BigEndian(entry, BinaryPrimitives.ReadUInt32LittleEndian(slices[i].AsSpan(4)));
            BinaryPrimitives.WriteUInt32BigEndian(entry[8..], (uint)at);
            BinaryPrimitives.WriteUInt32BigEndian(entry[12..], (uint)slices[i].Length);
            at += slices[i].Length;
        }
        return [.. head, .. slices.SelectMany(each => each)];
    }

    /// <summary>
    /// Fills the given array from its start and returns that same array, so that calls can be
    /// nested. Bytes beyond the last word are untouched, and an array too short for the words
    /// throws.
    /// </summary>
    private static byte[] Words(byte[] into, params uint[] words)
    {
        for (var i = 0; i < words.Length; i++)
            BinaryPrimitives.WriteUInt32LittleEndian(into.AsSpan(i * 4), words[i]);
        return into;
    }
}
