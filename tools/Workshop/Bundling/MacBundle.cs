namespace PuzzleParade.Workshop;

/// <summary>
/// Turns a game published for a Mac into the application folder that Finder opens, and checks such a folder as far
/// as can be done without a Mac: its description, its icon, its data, and that every library that the game and the
/// libraries themselves load is there, built for the right processor and, where the system demands it, signed.
/// </summary>
public static class MacBundle
{
    public const string Name = "Puzzle Parade.app";
    public const string Executable = "PuzzleParade";
    public const string Icon = "PuzzleParade.icns";
    public const string Identifier = "app.puzzleparade.desktop";

    /// <summary>What the game and the runtime open by name while running, which no load command shows.</summary>
    public static readonly string[] LoadedByName =
    [
        "libSDL3.dylib", "libSkiaSharp.dylib", "libHarfBuzzSharp.dylib",
        "libhostfxr.dylib", "libhostpolicy.dylib", "libcoreclr.dylib", "libclrjit.dylib", "libSystem.Native.dylib",
    ];

    private static readonly string[] SystemFolders = ["/usr/lib/", "/System/Library/"];

    public static MachO.Cpu CpuOf(string runtime) => runtime switch
    {
        "osx-arm64" => MachO.Cpu.Arm64,
        "osx-x64" => MachO.Cpu.X64,
        _ => throw new ArgumentException($"{runtime} is not a Mac's runtime"),
    };

    /// <summary>Moves everything published into <c>Puzzle Parade.app</c> in the same folder: the program and its
    /// libraries into Contents/MacOS, the data and the icon into Contents/Resources.</summary>
    public static string Make(string published, MachO.Cpu cpu, string version)
    {
        var app = Path.Combine(published, Name);
        if (Directory.Exists(app))
            Directory.Delete(app, recursive: true);
        var (program, resources) = (Path.Combine(app, "Contents", "MacOS"), Path.Combine(app, "Contents", "Resources"));
        Directory.CreateDirectory(program);
        Directory.CreateDirectory(resources);
        foreach (var entry in new DirectoryInfo(published).EnumerateFileSystemInfos())
        {
            if (entry.Name == Name)
                continue;
            var into = Path.Combine(entry.Name == "data" ? resources : program, entry.Name);
            if (entry is DirectoryInfo folder)
                folder.MoveTo(into);
            else
                ((FileInfo)entry).MoveTo(into);
        }
        IconFile.WriteMacIcon(Path.Combine(resources, Icon));

        // The system that the most demanding library asks for is the least that the whole game needs.
        var minimum = Binaries(program).SelectMany(each => each.Slices)
            .Where(slice => slice.Processor == cpu).Select(slice => slice.MinimumSystem).Max() ?? new Version(11, 0);
        PropertyList.Write(Path.Combine(app, "Contents", "Info.plist"), new Dictionary<string, object>
        {
            ["CFBundleDevelopmentRegion"] = "en",
            ["CFBundleDisplayName"] = "Puzzle Parade",
            ["CFBundleExecutable"] = Executable,
            ["CFBundleIconFile"] = Icon,
            ["CFBundleIdentifier"] = Identifier,
            ["CFBundleInfoDictionaryVersion"] = "6.0",
            ["CFBundleName"] = "Puzzle Parade",
            ["CFBundlePackageType"] = "APPL",
            ["CFBundleShortVersionString"] = version,
            ["CFBundleVersion"] = version,
            ["LSApplicationCategoryType"] = "public.app-category.puzzle-games",
            ["LSMinimumSystemVersion"] = $"{minimum.Major}.{Math.Max(minimum.Minor, 0)}",
            ["NSHighResolutionCapable"] = true,
        });
        return app;
    }

    /// <summary>Why a Mac would not start the application, or nothing.</summary>
    public static List<string> Check(string app, MachO.Cpu cpu)
    {
        var problems = new List<string>();
        var (contents, program) = (Path.Combine(app, "Contents"), Path.Combine(app, "Contents", "MacOS"));
        Dictionary<string, object> description;
        try
        {
            description = PropertyList.Read(Path.Combine(contents, "Info.plist"));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or System.Xml.XmlException
                                          or InvalidDataException)
        {
            return [$"Info.plist cannot be read: {error.Message}"];
        }
        foreach (var key in new[] { "CFBundleExecutable", "CFBundleIdentifier", "CFBundleName", "CFBundleIconFile",
                     "CFBundleShortVersionString", "LSMinimumSystemVersion" })
        {
            if (description.GetValueOrDefault(key) is not string { Length: > 0 })
                problems.Add($"Info.plist has no {key}");
        }
        if (description.GetValueOrDefault("CFBundlePackageType") as string != "APPL")
            problems.Add("Info.plist does not call it an application");

        var executable = Path.Combine(program, description.GetValueOrDefault("CFBundleExecutable") as string ?? Executable);
        if (!File.Exists(executable))
            problems.Add($"Contents/MacOS has no {Path.GetFileName(executable)}");
        else if (!OperatingSystem.IsWindows() && !File.GetUnixFileMode(executable).HasFlag(UnixFileMode.UserExecute))
            problems.Add($"{Path.GetFileName(executable)} may not be run: it lacks its executable bit");
        else if (!MachO.Read(executable).Any(slice => slice.Processor == cpu && slice.FileKind == MachO.Kind.Executable))
            problems.Add($"{Path.GetFileName(executable)} is no program for {cpu}");

        var icon = Path.Combine(contents, "Resources", description.GetValueOrDefault("CFBundleIconFile") as string ?? Icon);
        if (!File.Exists(icon) || !File.ReadAllBytes(icon).AsSpan().StartsWith("icns"u8))
            problems.Add($"Contents/Resources has no icon {Path.GetFileName(icon)}");
        if (!File.Exists(Path.Combine(contents, "Resources", "data", "ui.ab")))
            problems.Add("Contents/Resources/data holds no game data");

        foreach (var library in LoadedByName.Where(name => !File.Exists(Path.Combine(program, name))))
            problems.Add($"Contents/MacOS lacks {library}, which the game loads");

        var minimum = Version.TryParse(description.GetValueOrDefault("LSMinimumSystemVersion") as string, out var asked)
            ? new Version(asked.Major, asked.Minor, Math.Max(asked.Build, 0))
            : null;
        foreach (var (file, slices) in Binaries(program))
        {
            var name = Path.GetRelativePath(program, file);
            var slice = slices.FirstOrDefault(each => each.Processor == cpu);
            if (slice == null)
            {
                problems.Add($"{name} is not built for {cpu}");
                continue;
            }
            // Such a Mac runs no code that carries no signature, not even one made on the spot.
            if (cpu == MachO.Cpu.Arm64 && !slice.Signed)
                problems.Add($"{name} carries no signature");
            if (minimum != null && slice.MinimumSystem > minimum)
                problems.Add($"{name} needs macOS {slice.MinimumSystem}, more than Info.plist's {minimum}");
            foreach (var needed in slice.Dependencies.Where(each => !each.Weak))
            {
                if (Resolves(needed.Path, program) is { } missing)
                    problems.Add($"{name} needs {needed.Path}, {missing}");
            }
        }
        return problems;
    }

    /// <summary>Why a dependency would not be found, or null.</summary>
    private static string? Resolves(string path, string program)
    {
        if (SystemFolders.Any(path.StartsWith))
            return null;
        foreach (var prefix in new[] { "@rpath/", "@loader_path/", "@executable_path/" })
        {
            if (path.StartsWith(prefix))
                return File.Exists(Path.Combine(program, path[prefix.Length..])) ? null : "which is not beside it";
        }
        return "which is not on a Mac";
    }

    private static IEnumerable<(string File, IReadOnlyList<MachO> Slices)> Binaries(string folder) =>
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(file => (file, MachO.Read(file)))
            .Where(each => each.Item2.Count > 0);
}
