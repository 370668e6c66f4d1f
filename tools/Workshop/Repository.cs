/*
 * Finds the checkout by climbing from the program's own folder, and then from the current
 * directory, to the first folder that holds PuzzleParade.slnx. The search runs once, and the other
 * paths are built on its result.
 */
namespace PuzzleParade.Workshop;

/// <summary>Where the checkout that this Workshop was built from keeps things.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot();

    /// <summary>
    /// Must stay below Root: static initialisers run in textual order.
    /// </summary>
    public static string Content { get; } = Path.Combine(Root, "content");

    public static string Package(string path) => Path.Combine(Root, "node_modules", path);

    private static string FindRoot()
    {
        foreach (var start in new[] { AppContext.BaseDirectory, Environment.CurrentDirectory })
        {
            for (var folder = new DirectoryInfo(start); folder != null; folder = folder.Parent)
            {
                if (File.Exists(Path.Combine(folder.FullName, "PuzzleParade.slnx")))
                    return folder.FullName;
            }
        }
        throw new DirectoryNotFoundException("The Workshop runs only inside a checkout of Puzzle Parade.");
    }
}
