using static System.Environment;

namespace PuzzleParade.Desktop;

internal static class Folders
{
    /// <summary>Beside the executable, or in a Mac application's Resources, where the executable is in MacOS.</summary>
    public static string Data =>
        new[] { "data", Path.Combine("..", "Resources", "data") }
            .Select(folder => Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, folder)))
            .FirstOrDefault(Directory.Exists) ?? Path.Combine(AppContext.BaseDirectory, "data");

    /// <summary>On Linux this lies in <c>$XDG_DATA_HOME</c>.</summary>
    public static string Progress => Path.Combine(
        GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify), "PuzzleParade");
}
