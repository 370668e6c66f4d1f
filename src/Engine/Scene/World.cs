namespace PuzzleParade.Engine;

/// <summary>
/// One run of the game: its scene, its clock and its input. Nothing moves until <see cref="Step"/> is called, and
/// the same seed and input give the same run.
/// </summary>
public sealed class World
{
    public const int FramesPerSecond = 60;

    /// <summary>While only endless motion goes on, every so many frames are enough to show it.</summary>
    public const int AmbientFrames = 6;

    /// <summary>The length of every frame, in seconds.</summary>
    public const float FrameTime = 1f / FramesPerSecond;

    /// <summary>The game's screen in pixels. The origin is bottom left and y points up.</summary>
    public static readonly Vector2 ScreenSize = new(750, 1334);

    [ThreadStatic]
    private static World? _current;

    private readonly Dictionary<Type, object> _shared = [];
    private readonly PointerRouter _router;
    private bool _wasQuiet;
    private long _dueFrame;

    public World(IDevice device, ComponentTypes types, int seed, Vector2? size = null)
    {
        Device = device;
        Assets = new AssetLibrary(device.Data, types);
        Random = new Random(seed);
        Lifecycle = new Lifecycle(this);
        _router = new PointerRouter(this);
        Clicks = new MultiClick(() => Time);
        Root = Node.CreateRoot(this, size ?? ScreenSize);
        MakeCurrent();
    }

    /// <summary>A handler threw. The game goes on; tests and the Workshop fail on this.</summary>
    public event Action<Exception>? Faulted;

    /// <summary>The world that this thread last created or stepped. Runs on other threads never meet it.</summary>
    public static World Current => _current ?? throw new InvalidOperationException("No world runs on this thread.");

    public IDevice Device { get; }

    public KeyValueStore Store => Device.Store;

    public AssetLibrary Assets { get; }

    public Node Root { get; }

    public Random Random { get; }

    public Pointer Pointer { get; } = new();

    /// <summary>Judges the clicks of the pointer as a player means them; by the game's clock unless it is given another.</summary>
    public MultiClick Clicks { get; set; }

    public Keyboard Keyboard { get; } = new();

    public Motion Motion { get; } = new();

    public long Frame { get; private set; }

    /// <summary>Seconds since the start, counted in frames so that it never drifts.</summary>
    public double Time => (double)Frame / FramesPerSecond;

    /// <summary>
    /// The next frame in which this world can change without input, but for endless motion: the next one while
    /// anything else moves, that in which a clock runs out, or none. A window may wait until then, or until input
    /// comes, and <see cref="Skip"/> the frames in between.
    /// </summary>
    public long NextBusyFrame { get; private set; } = 1;

    /// <summary>Something moves for ever, and nothing else: a pulse to catch the eye, a drifting cloud.</summary>
    public bool MovesForEver { get; private set; }

    internal Lifecycle Lifecycle { get; }

    internal Scheduler Scheduler { get; } = new();

    public static bool IsOnScreen(Vector2 point) => Vector2.Clamp(point, Vector2.Zero, ScreenSize) == point;

    public void MakeCurrent() => _current = this;

    public void Step()
    {
        MakeCurrent();
        Frame++;
        Lifecycle.StartNewcomers();

        Pointer.Advance(this);
        Keyboard.Advance(this);
        Motion.Advance();
        _router.Route();

        Lifecycle.StartNewcomers();
        Lifecycle.Tick();

        // What was created in this frame starts in this frame, so it is never drawn half set up.
        do
        {
            Scheduler.Advance(this);
        }
        while (Lifecycle.StartNewcomers());

        Lifecycle.DestroyDoomed();
        Lifecycle.Settle();
        Scheduler.EndFrame(this);
        Store.Flush();

        // What a clock or a movement ended may be taken up by a Tick in the next frame, which must then be stepped.
        var (busy, forEver) = Pace();
        var tookUp = !_wasQuiet || Frame >= _dueFrame;
        (_dueFrame, _wasQuiet) = (busy, busy > Frame + 1);
        (NextBusyFrame, MovesForEver) = tookUp ? (Frame + 1, false) : (busy, forEver);
    }

    /// <summary>Lets frames in which nothing would happen but endless motion go by without stepping them.</summary>
    public void Skip(long frames)
    {
        if (frames < 0 || Frame + frames >= NextBusyFrame)
            throw new ArgumentOutOfRangeException(nameof(frames), frames, $"Frame {NextBusyFrame} must be stepped.");
        Frame += frames;
    }

    private (long Busy, bool ForEver) Pace()
    {
        var next = Frame + 1;
        if (Pointer.IsBusy || Keyboard.IsBusy || !Motion.IsStill || Lifecycle.IsBusy())
            return (next, false);
        var (due, forEver) = Scheduler.Pace();
        var busy = double.IsPositiveInfinity(due) ? long.MaxValue : Math.Max(next, FrameOf(due));
        if (Keyboard.Focus is { } field)
            busy = Math.Min(busy, field.NextBlink);
        return (busy, forEver);
    }

    /// <summary>The first frame that a job due at that time sees it come, as <see cref="Job"/> judges.</summary>
    private static long FrameOf(double time) => (long)Math.Ceiling((time - Job.Tolerance) * FramesPerSecond);

    /// <summary>This run's one <typeparamref name="T"/>, made on first use: the home of what would be static.</summary>
    public T Shared<T>()
        where T : class, new()
    {
        if (!_shared.TryGetValue(typeof(T), out var value))
            _shared[typeof(T)] = value = new T();
        return (T)value;
    }

    /// <summary>The first shown object of that name.</summary>
    public Node? Find(string name) => Root.ShownTree().FirstOrDefault(node => node.Name == name);

    /// <summary>The first such component on a shown object.</summary>
    public T? Find<T>()
        where T : class => Root.FindAll<T>().FirstOrDefault();

    /// <summary>Every object that takes the pointer at a point of the screen, front-most first.</summary>
    public List<Node> Raycast(Vector2 point) => HitTest.All(Root, point);

    /// <summary>The front-most object that takes the pointer at a point of the screen.</summary>
    public Node? NodeAt(Vector2 point) => HitTest.First(Root, point);

    /// <summary>Ends every animation that was given this identifier, leaving things where they are.</summary>
    public void KillAnimations(string id) => Scheduler.Kill(job => job is Animation animation && animation.Id == id);

    /// <summary>How the native side calls back: an object, an operation of one of its components, one text.</summary>
    public void Send(string objectName, string operation, string text)
    {
        MakeCurrent();
        if (Find(objectName) is { } receiver)
            Guard(receiver, node => Operation.Call(node, operation, text));
    }

    /// <summary>Runs one handler so that its failure is its own. Damaged data does end the game.</summary>
    public bool Guard<T>(T subject, Action<T> handler)
    {
        try
        {
            handler(subject);
            return true;
        }
        catch (Exception error) when (error is not GameDataException)
        {
            Device.Log(LogLevel.Error, error.ToString());
            Faulted?.Invoke(error);
            return false;
        }
    }
}
