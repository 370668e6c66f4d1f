/*
 * Opens scenes on a headless device in a chosen language and saves what they look like, or paints
 * library art without any scene. Shot and Play handle one scene; Sheets and Art build many
 * labelled pictures and hand them to ContactSheet, which disposes them. The return values are exit
 * codes, and only Sheets can return 1, when a walkthrough fails.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace PuzzleParade.Workshop;

/// <summary>The verbs that make pictures.</summary>
public static class Looking
{
    private const int SheetColumns = 6;
    private const int SheetCells = 12;
    private const float SheetScale = 0.42f;
    private const int ArtSide = 180;

    /// <summary>Long enough for the banner to pop in.</summary>
    private const float CelebrationTime = 1;

    public static int Shot(string scene, string file, DeviceLanguage language)
    {
        using var picture = Open(scene, language).Run.Snapshot();
        ContactSheet.SavePng(file, picture);
        return 0;
    }

    /// <summary>Prints only what a player would learn, so that a scene can be tried blind.</summary>
    public static int Play(string scene, string moves, string? file, DeviceLanguage language)
    {
        var attempt = Open(scene, language).Play(moves);
        if (file != null)
        {
            // Taken before the outcome is awaited below, so the picture shows the scene just after
            // the moves.
            using var picture = attempt.Run.Wait(0.1f).Snapshot();
            ContactSheet.SavePng(file, picture);
        }
        attempt.AwaitOutcome().Verdicts.ForEach(verdict => Console.WriteLine($"{verdict}".ToLowerInvariant()));
        return 0;
    }

    /// <param name="states">For each scene, one picture per entry: solved or not.</param>
    /// <param name="celebrating">A solved scene is shown under its celebration, once that has come to rest.</param>
    public static int Sheets(
        List<string> scenes, string folder, bool[] states, DeviceLanguage language, bool celebrating = false)
    {
        // The states of one scene stay side by side: with two states, a full sheet of 12 cells
        // holds six scenes.
        var wanted = scenes.SelectMany(scene => states.Select(solved => (scene, solved)));
        var failures = 0;
        foreach (var (page, cells) in wanted.Chunk(SheetCells).Index())
        {
            var file = Path.Combine(folder, $"sheet{page + 1:00}.png");
            // The spread finishes all cells of the page before Save starts. Pages are made one
            // after another, so only one page of pictures is held at a time.
            ContactSheet.Save(file, SheetColumns, [.. cells.AsParallel().AsOrdered().Select(Cell)]);
            Console.WriteLine(file);
        }
        return failures == 0 ? 0 : 1;

        (string, SKBitmap) Cell((string Scene, bool Solved) cell)
        {
            var attempt = Open(cell.Scene, language);
            var label = cell.Scene;
            // A scene without a walkthrough is shown as it opens, with no suffix on its label, and
            // does not count as a failure.
            if (cell.Solved && attempt.Scene.Walkthrough != null)
            {
                var solved = attempt.Solve() == null;
                label += solved ? " solved" : " FAILED";
                // Cells of a page run on several threads and share this counter, so a plain
                // increment could lose a failure.
                Interlocked.Add(ref failures, solved ? 0 : 1);
            }
            if (cell.Solved && celebrating)
                attempt.Run.Wait(CelebrationTime);
            else if (cell.Solved)
                attempt.WithoutCelebration();
            return (label, attempt.Run.Snapshot(SheetScale));
        }
    }

    /// <summary>Pictures of the library, or each of their shapes with the number and colour it goes by.</summary>
    public static int Art(string[] names, string file, bool shapes)
    {
        var sketchbook = new Sketchbook();
        ContactSheet.Save(file, columns: 8,
            [.. names.SelectMany(name => shapes ? Shapes(name) : [(name, Paint(Pic(name)))])]);
        return 0;

        // Paints the whole picture faintly and one shape in full over it. Numbers start at 1, and
        // the number in the label is the one passed as "only".
        IEnumerable<(string, SKBitmap)> Shapes(string name) =>
            Sketchbook.PaintedShapes(sketchbook.Find(name, Pic(name)).Shapes).Select((shape, i) => (
                $"{i + 1} {shape.Text("fill")}",
                Paint(Pic(name, new XAttribute("opacity", 0.15)), Pic(name, new XAttribute("only", i + 1)))));

        // A null extra adds nothing, because XElement skips null content.
        static XElement Pic(string name, XAttribute? extra = null) => new("pic", new XAttribute("art", name),
            new XAttribute("at", ArtSide / 2), new XAttribute("size", ArtSide), extra);

        // Later pictures lie over earlier ones. The bitmap is left open for the caller, and Save
        // disposes it in the end.
        SKBitmap Paint(params XElement[] pics)
        {
            var bitmap = new SKBitmap(ArtSide, ArtSide);
            using var canvas = new SKCanvas(bitmap);
            using var picture = new Artwork(sketchbook.Draw(pics), SKRect.Create(ArtSide, ArtSide)).ToPicture();
            canvas.Clear(SKColor.Parse(Palette.Resolve("paper")));
            canvas.DrawPicture(picture);
            return bitmap;
        }
    }

    private static Attempt Open(string scene, DeviceLanguage language) =>
        new(scene, new HeadlessDevice { Language = language });
}
