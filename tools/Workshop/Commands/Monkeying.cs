/*
 * Plays the game at random and reports whatever breaks, as lines that name the seed and steps to
 * replay. Faults cuts the steps into episodes that run in parallel, each with its own instance,
 * store and random generator. Within an episode, Play alternates monkey steps with meddling, draws
 * now and then, walks home at intervals and checks memory last. Any broken rule or crash is an
 * exception, which ends the episode and which Episode turns into text.
 */
using PuzzleParade.Game;
using SkiaSharp;

namespace PuzzleParade.Workshop;

/// <summary>Sets a <see cref="Monkey"/> on the whole game, in episodes that each replay by their seed.</summary>
public sealed class Monkeying
{
    private const int EpisodeSteps = 2000;
    private const int StepsBetweenWalksHome = 400;
    private const int MostTapsHome = 400;

    /// <summary>A few fields rightly still name the last screen or figure of their kind.</summary>
    private const int MostRememberedScreens = 8;

    /// <summary>
    /// The one source of chance in an episode, shared with the monkey and also seeding the game.
    /// Adding, removing or reordering a draw changes what a given seed replays.
    /// </summary>
    private readonly Random _random;
    /// <summary>
    /// Outlives Launch, so a restarted game finds what the previous run saved.
    /// </summary>
    private readonly KeyValueStore _store = new();
    /// <summary>
    /// Weak, so that this list does not itself keep destroyed screens in memory.
    /// </summary>
    private readonly List<WeakReference<Node>> _screens = [];
    private GameRun _run = null!;
    private Monkey _monkey = null!;
    private CounterWatch _counters = null!;
    private List<string>? _objectsAtHome;

    private Monkeying(int seed) => _random = new Random(seed);

    public static int Run(int seed, int steps)
    {
        var faults = Faults(seed, steps);
        faults.ForEach(Console.WriteLine);
        Console.WriteLine($"{faults.Count} faults");
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// With seed 7, 5000 steps become seeds 7, 8 and 9 with 2000, 2000 and 1000 steps. No episode
    /// exceeds EpisodeSteps, so its reported seed and steps replay it as a single one.
    /// </summary>
    public static List<string> Faults(int seed, int steps) =>
    [
        .. Enumerable.Range(0, (steps + EpisodeSteps - 1) / EpisodeSteps).AsParallel().AsOrdered()
            .Select(i => Episode(seed + i, Math.Min(EpisodeSteps, steps - i * EpisodeSteps))).OfType<string>(),
    ];

    private static string? Episode(int seed, int steps)
    {
        try
        {
            new Monkeying(seed).Play(steps);
            return null;
        }
        catch (Exception fault)
        {
            return $"--seed {seed} --steps {steps}: {fault}";
        }
    }

    private void Play(int steps)
    {
        using var bitmap = new SKBitmap(75, 134);
        using var canvas = new SKCanvas(bitmap);
        // Must come before Launch, so that the game starts with these counters already saved.
        foreach (var counter in CounterWatch.Counters)
            _store.SetInt(counter.Key, _random.Next(300));
        Launch();
        for (var step = 1; step <= steps; step++)
        {
            _monkey.Step();
            Meddle();
            if (step % 50 == 0)
            {
                // The painted picture is not looked at; drawing serves to bring out exceptions.
                using var renderer = new Renderer(_run.World, GameApp.Background);
                renderer.Draw(canvas, scale: 0.1f);
            }
            if (step % StepsBetweenWalksHome == 0)
                WalkHome();
        }
        CheckMemory();
    }

    private void Launch()
    {
        var device = new HeadlessDevice
        {
            Store = _store,
            Language = _random.Pick(Enum.GetValues<DeviceLanguage>()),
            Now = new DateTime(2026, 1, 1).AddDays(_random.Next(1000)),
        };
        device.Ads.FailLoads = _random.Next(8) == 0;
        _run = GameRun.Launch(device, _random.Next());
        // While this is off, Meddle closes the ads. WalkHome does not call Meddle, so it turns
        // this on for the length of the walk.
        _run.WatchesAds = false;
        _monkey = new Monkey(_run, _random);
        _counters = new CounterWatch(_run);
        // Both records belong to the previous run and would give false comparisons with the new
        // one.
        _objectsAtHome = null;
        _screens.Clear();
        // Comes last because CheckFrame reads _run and _counters.
        _run.Stepped += _ => CheckFrame();
    }

    /// <summary>What happens to a player: ads end or fail, midnight passes, the game is started again.</summary>
    private void Meddle()
    {
        var ads = _run.Device.Ads;
        if (ads.Showing != null && _random.Next(3) == 0)
            ads.Close();
        if (_random.Next(150) == 0)
            ads.FailShows = _random.Next(3) == 0;
        if (_random.Next(500) == 0)
            _run.Device.Now += TimeSpan.FromDays(_random.Next(1, 20));
        if (_random.Next(1500) == 0)
            Launch();

        foreach (var puzzle in _run.World.Root.FindAll<IPuzzleArea>().OfType<Component>())
        {
            if (!_screens.Exists(known => known.TryGetTarget(out var node) && node == puzzle.Node))
                _screens.Add(new WeakReference<Node>(puzzle.Node));
        }
    }

    private void CheckFrame()
    {
        // The message is evaluated even when all is well, hence FirstOrDefault, which accepts an
        // empty list.
        Require(_run.Device.Errors.Count == 0, _run.Device.Errors.FirstOrDefault());
        var jump = _counters.Look();
        Require(jump == null, jump);
    }

    /// <summary>From anywhere, pressing the controls on the screen must lead back to the main menu.</summary>
    private void WalkHome()
    {
        _run.WatchesAds = true;
        _monkey.Rest();
        // Turns without a control to press count as well, so a screen that offers nothing also
        // ends in a fault.
        for (var taps = 0; !IsHome(); taps++)
        {
            var controls = _monkey.Touchable().FindAll(node => Control.InvitesClickAt(_run.World, node.Centre));
            Require(taps < MostTapsHome, $"no way out past {string.Join(", ", controls)}");
            if (controls.Count > 0)
                _run.Player.Tap(new Place(_random.Pick(controls).Centre));
            _run.Wait(1);
        }
        _run.WatchesAds = false;

        // The debug key E leaves the drawing screen open behind the menu, but never more than one.
        Require(_run.World.Root.FindAll<DrawGameManager>().Count() <= 1, "two drawing screens are open");
        var objects = _run.Wait(3).World.Root.Tree().Where(node => node.FindAbove<DrawGameManager>() == null)
            .Select(node => $"{node}").ToList();
        // The first walk after a launch sets the measure, and later walks must find the same
        // number of objects. Only the count decides; the names serve the message.
        _objectsAtHome ??= objects;
        Require(objects.Count == _objectsAtHome.Count,
            $"the menu had {_objectsAtHome.Count} objects and now has {objects.Count}, "
            + $"among them {objects.Except(_objectsAtHome).FirstOrDefault()}");

        bool IsHome() => _monkey.Touchable().Exists(node => node.FindAbove<GameItem>() != null);
    }

    private void CheckMemory()
    {
        GC.Collect();
        // Screens still open are not counted, only destroyed ones that something still refers to.
        var kept = _screens.Count(screen => screen.TryGetTarget(out var node) && node.IsGone);
        Require(kept <= MostRememberedScreens, $"{kept} puzzles that were destroyed are still in memory");
        // Without this the whole run might be collected early, and leaks held by it would go
        // unnoticed.
        GC.KeepAlive(_run);
    }

    private static void Require(bool holds, string? otherwise)
    {
        if (!holds)
            throw new InvalidOperationException(otherwise);
    }
}
