using System.Globalization;
using System.Text.RegularExpressions;
using PuzzleParade.Game;
using SkiaSharp;

namespace PuzzleParade.Workshop;

/// <summary>Draws each figure's missing thing as people do, and says which figures refuse a fair line.</summary>
public static partial class Varying
{
    /// <summary>How near a fair line must come to a point for the fit: short of the reach, for the frames.</summary>
    private const float Near = 60;

    /// <summary>Where fair lines come this near, a point stays; further, it looks for a place they all pass.</summary>
    private const float Comfortable = 45;

    private const float Search = 120, SearchStep = 3;

    /// <summary>The line's reach, in the picture: the points' reach in the figure, which is shown smaller.</summary>
    private static readonly float Reach = TargetPoint.Reach * DrawStage.Scale;

    public sealed record Report(string Scene, List<string> Refused, List<string> Taken, int Fair, int Wrong);

    public static int Vary(List<string> scenes)
    {
        var figures = scenes.Where(scene => scene.StartsWith("draw/", StringComparison.Ordinal)).ToList();
        if (figures.Count == 0)
            throw new ContentException(string.Join(' ', scenes), "there are no figures among these");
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
        var (fair, wrong) = (reports.Sum(report => report.Fair), reports.Sum(report => report.Wrong));
        Console.WriteLine($"{fair} fair lines and {wrong} wrong ones played, " +
            $"{reports.Min(report => report.Wrong)} to {reports.Max(report => report.Wrong)} wrong ones a figure");
        Console.WriteLine($"{figures.Count} figures, {refusing} refuse a fair line, {loose} take a wrong one");
        return refusing + loose == 0 ? 0 : 1;
    }

    /// <summary>
    /// For each figure that refuses a fair line, moves its points to where all fair lines pass, staying as near
    /// to their old places as that allows, and leaves out a point that no place suits. Writes the figure's file.
    /// </summary>
    public static int Fit(List<string> scenes)
    {
        var figures = scenes.Where(scene => scene.StartsWith("draw/", StringComparison.Ordinal)).ToList();
        foreach (var report in figures.AsParallel().AsOrdered().Select(Try).Where(report => report.Refused.Count > 0))
        {
            var file = ContentMap.FileOf(report.Scene);
            var figure = Markup.Load(file);
            var stroke = new Stroke(figure);
            var fair = Variants.Fair(stroke, figure.Flag("free") == true);
            var points = Figure.Targets(figure, stroke);
            var placed = points.Select(point => Place(point, fair)).OfType<Vector2>().ToArray();
            var loose = Variants.Wrong(stroke).Where(wrong => placed.All(point => Distance(point, wrong.Way) <= Reach));
            Console.WriteLine($"{report.Scene}: {points.Length} points, {placed.Length} kept" +
                string.Concat(loose.Select(wrong => $"; takes {wrong.Name}")));
            Write(file, placed);
        }
        return 0;
    }

    private static Vector2? Place(Vector2 point, Variant[] fair)
    {
        float Worst(Vector2 spot) => fair.Max(variant => Distance(spot, variant.Way));
        if (Worst(point) <= Comfortable)
            return point;
        var steps = (int)(Search / SearchStep);
        var spots = Enumerable.Range(-steps, 2 * steps + 1)
            .SelectMany(x => Enumerable.Range(-steps, 2 * steps + 1)
                .Select(y => point + new Vector2(x, y) * SearchStep))
            .Where(spot => Vector2.Distance(spot, point) <= Search)
            .Select(spot => (spot, worst: Worst(spot)))
            .Where(each => each.worst <= Near)
            .ToList();
        return spots.Count == 0 ? null
            : spots.MinBy(each => Vector2.Distance(each.spot, point) + 2 * Math.Max(0, each.worst - Comfortable)).spot;
    }

    /// <summary>From a point to the nearest place of a line running straight from each point to the next.</summary>
    public static float Distance(Vector2 point, Vector2[] way) =>
        way.Length == 1 ? Vector2.Distance(point, way[0])
            : way.Zip(way.Skip(1), (from, to) =>
            {
                var leg = to - from;
                var along = leg == default ? 0 : Math.Clamp(Vector2.Dot(point - from, leg) / leg.LengthSquared(), 0, 1);
                return Vector2.Distance(point, from + leg * along);
            }).Min();

    /// <summary>Gives the figure's opening tag its targets, in place of any count of points.</summary>
    private static void Write(string file, Vector2[] points)
    {
        var text = File.ReadAllText(file);
        var written = points.Select(point =>
            string.Create(CultureInfo.InvariantCulture, $"{MathF.Round(point.X)},{MathF.Round(point.Y)}")).ToList();
        var lines = new List<string>();
        foreach (var pair in written)
        {
            if (lines.Count == 0 || lines[^1].Length + pair.Length > 100)
                lines.Add(pair);
            else
                lines[^1] += " " + pair;
        }
        var tag = FigureTag().Match(text);
        var opening = Regex.Replace(tag.Value, @"\s+(points|targets)=""[^""]*""", "");
        opening = opening[..^1] + "\n    targets=\"" + string.Join("\n      ", lines) + "\">";
        File.WriteAllText(file, text[..tag.Index] + opening + text[(tag.Index + tag.Length)..]);
    }

    [GeneratedRegex("<figure[^>]*>")]
    private static partial Regex FigureTag();

    /// <summary>
    /// Contact sheets of the figures with their points, each ringed by the line's reach, over the fair lines (blue)
    /// and the wrong ones (red), to see that the points lie along the missing thing.
    /// </summary>
    public static int Sheets(List<string> scenes, string folder)
    {
        var figures = scenes.Where(scene => scene.StartsWith("draw/", StringComparison.Ordinal)).ToList();
        foreach (var (page, cells) in figures.Chunk(12).Index())
        {
            var file = Path.Combine(folder, $"points{page + 1:00}.png");
            ContactSheet.Save(file, 6, [.. cells.AsParallel().AsOrdered().Select(scene => (scene, Marked(scene)))]);
            Console.WriteLine(file);
        }
        return 0;
    }

    private static SKBitmap Marked(string scene)
    {
        const float scale = 0.42f;
        var figure = Markup.Load(ContentMap.FileOf(scene));
        var stroke = new Stroke(figure);
        var picture = new Attempt(scene).Run.Snapshot(scale);
        using var canvas = new SKCanvas(picture);
        canvas.Scale(scale);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2 };
        void Draw(Variant variant, SKColor color)
        {
            paint.Color = color;
            foreach (var (from, to) in variant.Way.Zip(variant.Way.Skip(1)))
                canvas.DrawLine(from.X, from.Y, to.X, to.Y, paint);
        }
        foreach (var wrong in Variants.Wrong(stroke))
            Draw(wrong, new SKColor(220, 40, 40, 150));
        foreach (var fair in Variants.Fair(stroke, figure.Flag("free") == true))
            Draw(fair, new SKColor(30, 90, 220, 110));
        paint.StrokeWidth = 4;
        foreach (var point in Figure.Targets(figure, stroke))
        {
            paint.Color = new SKColor(0, 0, 0, 200);
            canvas.DrawCircle(point.X, point.Y, Reach, paint);
            canvas.DrawCircle(point.X, point.Y, 6, paint);
        }
        return picture;
    }

    /// <summary>Plays every variant on a fresh copy of the figure.</summary>
    public static Report Try(string scene)
    {
        var figure = Markup.Load(ContentMap.FileOf(scene));
        var stroke = new Stroke(figure);
        var (fair, wrong) = (Variants.Fair(stroke, figure.Flag("free") == true), Variants.Wrong(stroke));
        return new(scene,
            [.. fair.Where(variant => !Passes(scene, variant)).Select(variant => variant.Name)],
            [.. wrong.Where(variant => Passes(scene, variant)).Select(variant => variant.Name)],
            fair.Length, wrong.Length);
    }

    public static bool Passes(string scene, Variant variant)
    {
        var attempt = new Attempt(scene).Play(variant.Moves);
        return attempt.LevelsPassed > 0;
    }

    /// <summary>A shift's name without its size, to count alike ones together.</summary>
    private static string Kind(string name) => name.Contains(" px ", StringComparison.Ordinal)
        && char.IsDigit(name[0])
        ? name[(name.IndexOf(" px ", StringComparison.Ordinal) + 4)..]
        : name;
}
