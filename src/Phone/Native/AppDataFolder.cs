using System.Runtime.InteropServices;

namespace PuzzleParade.Phone;

/// <summary>Where each desktop keeps the files that a program writes for its user, and so the game its progress.</summary>
public static class AppDataFolder
{
    public const string Name = "PuzzleParade";

    /// <param name="environment">An environment variable's value, or null where it is not set.</param>
    /// <returns>In the platform's own spelling; null where the environment gives no home to put it in.</returns>
    public static string? Choose(OSPlatform platform, Func<string, string?> environment)
    {
        if (platform == OSPlatform.Windows)
        {
            var local = WindowsPath(environment("LOCALAPPDATA"))
                ?? (WindowsPath(environment("USERPROFILE")) is { } profile ? $@"{profile}\AppData\Local" : null);
            return local is null ? null : $@"{local}\{Name}";
        }

        var home = UnixPath(environment("HOME"));
        if (platform == OSPlatform.OSX)
            return home is null ? null : $"{home}/Library/Application Support/{Name}";

        // A relative XDG_DATA_HOME is not to be used, by the rules of that variable.
        var data = UnixPath(environment("XDG_DATA_HOME")) ?? (home is null ? null : $"{home}/.local/share");
        return data is null ? null : $"{data}/{Name}";
    }

    private static string? UnixPath(string? path) => path is ['/', ..] ? path.TrimEnd('/') : null;

    /// <summary>Only a path from a drive or a server's share says where it is whatever the current folder.</summary>
    private static string? WindowsPath(string? path) =>
        path is [_, ':', '\\' or '/', ..] or ['\\', '\\', ..] ? path.TrimEnd('\\', '/') : null;
}
