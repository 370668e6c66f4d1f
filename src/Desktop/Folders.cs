using System.Runtime.InteropServices;
using static System.Environment;

namespace PuzzleParade.Desktop;

internal static class Folders
{
    public static string Data => Path.Combine(AppContext.BaseDirectory, "data");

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
