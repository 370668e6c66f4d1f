using System.Diagnostics;
using System.Runtime.ExceptionServices;
using PuzzleParade.Game;
using SkiaSharp;

namespace PuzzleParade.Workshop;

/// <summary>The game without a window, stepped by hand. An exception in a handler ends the run.</summary>
public sealed class GameRun
{
    private Exception? _fault;

    private GameRun(HeadlessDevice device, World world)
    {
        (Device, World) = (device, world);
        Player = new Player(this);
        world.Faulted += error => _fault ??= error;

        // Whatever went wrong while the first scene woke was logged before anyone could listen.
        if (device.Errors is [var first, ..])
            throw new InvalidOperationException(first);
    }

    /// <summary>After every frame, with how long the game took over it.</summary>
    public event Action<TimeSpan>? Stepped;

    public HeadlessDevice Device { get; }

    public World World { get; }

    public Player Player { get; }

    /// <summary>Whether interstitials and videos are sat through at once. If not, the caller closes them.</summary>
    public bool WatchesAds { get; set; } = true;

    /// <summary>The game as it is launched, a few frames in, when its ads have loaded.</summary>
    public static GameRun Launch(HeadlessDevice? device = null, int seed = 1)
    {
        device ??= new HeadlessDevice();
        return new GameRun(device, GameApp.Start(device, seed)).Step(3);
    }

    /// <summary>Nothing but one scene, given as text.</summary>
    public static GameRun OfScene(string xml, HeadlessDevice? device = null)
    {
        device ??= new HeadlessDevice();
        var run = new GameRun(device, new World(device, GameApp.Types, seed: 1));
        SceneFile.Parse("Scene", xml).Compile().Instantiate(run.World.Root);
        return run.Step();
    }

    /// <summary>A world that was set up elsewhere.</summary>
    public static GameRun OfWorld(World world, HeadlessDevice device) => new(device, world);

    /// <summary>Goes straight from the launch to the main canvas.</summary>
    public GameRun ShowMenu()
    {
        World.Find(UIPanelName.DrawGame + Template.CloneSuffix)?.Destroy();
        UIFactory.instance.MainCanvas.Show();
        return Step();
    }

    /// <summary>Goes straight to a screen over the main menu, without the fade.</summary>
    public Node OpenScreen(string name)
    {
        ShowMenu();
        return UIFactory.instance.CreateUI(name, UIFactory.instance.MainCanvas);
    }

    public GameRun Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            var began = Stopwatch.GetTimestamp();
            World.MakeCurrent();
            if (WatchesAds && Device.Ads.Showing != null)
                Device.Ads.Close();
            Device.Ads.Pump();
            if (Device.Ads.Showing == null)
                World.Step();
            if (_fault != null)
                ExceptionDispatchInfo.Throw(_fault);
            Stepped?.Invoke(Stopwatch.GetElapsedTime(began));
        }
        return this;
    }

    public GameRun Wait(float seconds) => Step((int)MathF.Round(seconds * World.FramesPerSecond));

    /// <summary>Steps until something holds, and says whether it did in time.</summary>
    public bool WaitUntil(Func<bool> condition, float seconds)
    {
        for (var left = seconds * World.FramesPerSecond; left > 0 && !condition(); left--)
            Step();
        return condition();
    }

    /// <summary>Makes moves written as in a walkthrough.</summary>
    public GameRun Play(string moves)
    {
        Moves.Play(Player, moves);
        return this;
    }

    /// <summary>An object by name, id or path, as a walkthrough names it; one that is shown, if there is one.</summary>
    public Node Find(string name) =>
        FindAll(name).OrderBy(node => !node.IsShown).FirstOrDefault()
        ?? throw new MoveException($"there is no object '{name}'");

    /// <summary>The objects of that name, id or path, shown or not; those of the front-most screen first.</summary>
    public IEnumerable<Node> FindAll(string name)
    {
        var path = name.Split('/').Reverse().ToArray();
        return World.Root.Tree().Reverse().Where(node => !node.IsDoomed && Fits(node, path));

        static bool Fits(Node? node, ReadOnlySpan<string> path) => path.IsEmpty
            || (node != null && (node.Name == path[0] || node.Id == path[0]) && Fits(node.Parent, path[1..]));
    }

    /// <summary>What the player reads on that object, or on the first text below it.</summary>
    public string TextOf(string name) => Find(name).FindAll<Text>().First().Value;

    public SKBitmap Snapshot(float scale = 1) => Renderer.Snapshot(World, GameApp.Background, scale);
}
