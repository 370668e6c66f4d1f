/*
 * Times frames and level loads and counts the bytes that still frames allocate, at two screen
 * sizes. Run packs the data into a temporary folder unless given one, then has one instance per
 * size measure every scene that is not in a DeviceMode. Each instance gathers samples in its own
 * lists, which the outer Measure reports once the inner one has played all scenes through a shared
 * renderer and surface.
 */
using System.Diagnostics;
using PuzzleParade.Game;
using SkiaSharp;

namespace PuzzleParade.Workshop;

/// <summary>
/// Plays every scene from packed archives, through its walkthrough and celebration, drawing as the window does. Only
/// frames that draw something count as frames, so that still ones cannot flatter the figures.
/// </summary>
public sealed class Benchmark(IDataFolder data, int width, int height)
{
    private const int StillFrames = 30;

    private readonly List<(double Milliseconds, string Scene)> _frames = [];
    private readonly List<(double Milliseconds, string Scene)> _loads = [];
    private readonly List<(double Bytes, string Scene)> _stillAllocations = [];

    /// <param name="packed">A data folder packed before, so that this process holds no more than the game would.</param>
    public static int Run(List<string> scenes, string? packed = null)
    {
        var folder = packed == null ? Directory.CreateTempSubdirectory() : null;
        try
        {
            if (folder != null && Packer.Pack(folder.FullName) is [var mistake, ..])
                throw new ContentException("bench", mistake);
            var data = new DataFolder(packed ?? folder!.FullName);
            scenes = scenes.FindAll(scene => Mode.Of(scene) is not DeviceMode);
            var before = Megabytes();
            new Benchmark(data, 1080, 1920).Measure(scenes);
            var small = new Benchmark(data, 540, 960);
            // Kept in a variable because the closing line takes its figures from this smaller size
            // alone; the larger one only prints its report.
            small.Measure(scenes);
            Console.WriteLine($"memory: {before} MB before the first scene, {Megabytes()} MB after every scene twice");
            var (frame, load) = (Percentile(small._frames, 99), Percentile(small._loads, 99));
            Console.WriteLine($"frame_p99_ms={frame:0.00} load_p99_ms={load:0.00}");
            return 0;
        }
        finally
        {
            folder?.Delete(recursive: true);
        }
    }

    private static long Megabytes()
    {
        // Finalizers are waited for so that native memory held by dead objects can be given back
        // before the process is measured.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return Environment.WorkingSet >> 20;
    }

    /// <summary>
    /// The position is rounded down: of 200 samples, the 99th percentile is at index 199 * 99 / 100
    /// = 197, the third highest. No samples give 0.
    /// </summary>
    private static double Percentile(List<(double Value, string Scene)> samples, int percent) => samples.Count == 0
        ? 0
        : samples.Select(sample => sample.Value).Order().ElementAt((samples.Count - 1) * percent / 100);

    private void Measure(List<string> scenes)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque));
        // The launched world only gives the renderer something to start with; each scene puts in
        // its own before drawing.
        using var renderer = new Renderer(GameRun.Launch().World, GameApp.Background);
        scenes.ForEach(scene => Measure(scene, renderer, surface.Canvas));
        Console.WriteLine($"{width} x {height}, {scenes.Count} scenes");
        Report("frame, ms", _frames);
        Report("load, ms", _loads);
        Report("still frame, bytes allocated", _stillAllocations);

        static void Report(string what, List<(double Value, string Scene)> samples)
        {
            // Ranks scenes by their single worst sample and names at most four; a scene whose
            // worst is 0 is not named.
            var worst = samples.GroupBy(sample => sample.Scene)
                .Select(scene => (scene.Key, Most: scene.Max(sample => sample.Value)))
                .Where(scene => scene.Most > 0).OrderByDescending(scene => scene.Most).Take(4)
                .Select(scene => $"{scene.Key} {scene.Most:0.0}");
            Console.WriteLine($"  {what}: {samples.Count} samples, median {Percentile(samples, 50):0.00}, "
                + $"p99 {Percentile(samples, 99):0.00}; worst {string.Join(", ", worst)}");
        }
    }

    private void Measure(string scene, Renderer renderer, SKCanvas canvas)
    {
        var attempt = new Attempt(scene, new HeadlessDevice { Data = data });
        var run = attempt.Run;
        renderer.World = run.World;
        Draw();

        // The screen has been seen, as it has when a next level loads, but none of the level's pictures have.
        var levels = run.FindAll(Path.GetFileName(scene) + Template.CloneSuffix)
            .Where(node => node.Parent?.Name != "Canvas").ToList();
        // The levels must be hidden for a draw before the release, or their pictures would still
        // be in use and the timed load would find them ready.
        levels.ForEach(level => level.Hide());
        Draw();
        renderer.ReleaseUnused();
        levels.ForEach(level => level.Show());
        // A load is timed up to the end of its first draw, so the cost of preparing pictures for
        // that draw is included.
        var began = Stopwatch.GetTimestamp();
        var hasLevels = attempt.Reload();
        run.Step();
        Draw();
        if (hasLevels)
            _loads.Add((Stopwatch.GetElapsedTime(began).TotalMilliseconds, scene));

        run.Wait(0.5f);
        for (var frame = 0; frame < StillFrames; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            run.Step();
            // Draw stands first so that it runs on every pass. Only passes 16 to 29 can count, and
            // only if nothing was drawn, which gives at most 14 samples a scene.
            if (!Draw() && frame > StillFrames / 2)
                _stillAllocations.Add((GC.GetAllocatedBytesForCurrentThread() - before, scene));
        }

        // Attached only now, so the load and the still frames above add nothing to the frame
        // times. A frame's time is its step plus its drawing.
        run.Stepped += stepping =>
        {
            var drawing = Stopwatch.GetTimestamp();
            if (Draw())
                _frames.Add(((stepping + Stopwatch.GetElapsedTime(drawing)).TotalMilliseconds, scene));
        };
        if (attempt.Scene.Walkthrough != null)
            attempt.Solve();
        run.Wait(1.5f);

        // True if the renderer drew anything. The scale comes from the height alone.
        bool Draw() => !renderer.Draw(canvas, height / World.ScreenSize.Y).IsEmpty;
    }
}
