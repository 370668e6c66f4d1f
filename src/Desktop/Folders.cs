using System.Runtime.InteropServices;
using static System.Environment;

namespace PuzzleParade.Desktop;

internal static class Folders
{
    /// <summary>Beside the executable, or in a Mac application's Resources, where the executable is in MacOS.</summary>
    public static string Data =>
        new[] { "data", Path.Combine("..", "Resources", "data") }
            .Select(folder => Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, folder)))
            .FirstOrDefault(Directory.Exists) ?? Path.Combine(AppContext.BaseDirectory, "data");

    /// <summary>
    /// Where the platform keeps application data. Without the variables that say where, as in a bare service account,
    /// the runtime's own idea of the place stands in.
    /// </summary>
    public static string Progress { get; } = AppDataFolder.Choose(Platform, GetEnvironmentVariable) ?? Path.Combine(
        GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify), AppDataFolder.Name);

    private static OSPlatform Platform => OperatingSystem.IsWindows() ? OSPlatform.Windows
        : OperatingSystem.IsMacOS() ? OSPlatform.OSX
        : OSPlatform.Linux;
}
