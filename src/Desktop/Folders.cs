using static System.Environment;

namespace PuzzleParade.Desktop;

internal static class Folders
{
    public static string Data => Path.Combine(AppContext.BaseDirectory, "data");

    /// <summary>On Linux this lies in <c>$XDG_DATA_HOME</c>.</summary>
    public static string Progress => Path.Combine(
        GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify), "PuzzleParade");
}
