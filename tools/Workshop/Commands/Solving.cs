/*
 * Plays the walkthrough of each scene that has one, in parallel, and prints the results in the
 * order given. Scenes without one are left out of both counts. One failure makes the exit code 1.
 */
namespace PuzzleParade.Workshop;

public static class Solving
{
    /// <summary>Those of the scenes that are puzzles with a way to win.</summary>
    public static List<string> Puzzles(IEnumerable<string> scenes) =>
        [.. scenes.AsParallel().AsOrdered().Where(scene => SceneFile.Load(scene).Walkthrough != null)];

    public static int Solve(List<string> scenes)
    {
        var (solved, failed) = (0, 0);
        foreach (var (scene, problem) in Puzzles(scenes).AsParallel().AsOrdered().Select(scene => (scene, Try(scene))))
        {
            Console.WriteLine(problem == null ? $"{scene} solved" : $"{scene} failed: {problem}");
            _ = problem == null ? solved++ : failed++;
        }
        Console.WriteLine($"{solved} solved, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    private static string? Try(string scene)
    {
        try
        {
            return new Attempt(scene).Solve();
        }
        catch (Exception error)
        {
            // Mistakes in content need only their message; any other exception is printed with its
            // stack trace. Either way the remaining scenes still run.
            return error is ContentException or GameDataException ? error.Message : error.ToString();
        }
    }
}
