using PuzzleParade.Game;

namespace PuzzleParade.Workshop;

/// <summary>Draws each figure's missing thing as people do, and says which figures refuse a fair line.</summary>
public static class Varying
{
    public sealed record Report(string Scene, List<string> Refused, List<string> Taken);

    public static int Vary(List<string> scenes)
    {
        var figures = scenes.Where(scene => scene.StartsWith("draw/", StringComparison.Ordinal)).ToList();
        var reports = figures.AsParallel().AsOrdered().Select(Try).ToList();
        foreach (var report in reports.Where(report => report.Refused.Count + report.Taken.Count > 0))
        {
            Console.WriteLine($"{report.Scene}:");
            report.Refused.ForEach(name => Console.WriteLine($"  refuses {name}"));
            report.Taken.ForEach(name => Console.WriteLine($"  takes {name}"));
        }
        var tally = reports.SelectMany(report => report.Refused.Select(Kind).Concat(report.Taken.Select(Kind)))
            .CountBy(name => name).OrderByDescending(pair => pair.Value);
        foreach (var (name, count) in tally)
            Console.WriteLine($"{count,4} figures: {name}");
        var (refusing, loose) = (reports.Count(report => report.Refused.Count > 0),
            reports.Count(report => report.Taken.Count > 0));
        Console.WriteLine($"{figures.Count} figures, {refusing} refuse a fair line, {loose} take a wrong one");
        return refusing + loose == 0 ? 0 : 1;
    }

    /// <summary>Plays every variant on a fresh copy of the figure.</summary>
    public static Report Try(string scene)
    {
        var stroke = new Stroke(Markup.Load(ContentMap.FileOf(scene)));
        return new(scene,
            [.. Variants.Fair(stroke).Where(variant => !Passes(scene, variant)).Select(variant => variant.Name)],
            [.. Variants.Wrong(stroke).Where(variant => Passes(scene, variant)).Select(variant => variant.Name)]);
    }

    public static bool Passes(string scene, Variant variant)
    {
        var attempt = new Attempt(scene).Play(variant.Moves);
        return attempt.LevelsPassed > 0;
    }

    /// <summary>A shift's name without its size, to count alike ones together.</summary>
    private static string Kind(string name) => name.Contains(" px ", StringComparison.Ordinal)
        ? name[(name.IndexOf(" px ", StringComparison.Ordinal) + 4)..]
        : name;
}
