namespace PuzzleParade.Engine;

/// <summary>A piece of behaviour or looks on a <see cref="Engine.Node"/>.</summary>
public abstract class Component
{
    private bool _enabled = true;

    public Node Node { get; internal set; } = null!;

    public World World => Node.World;

    /// <summary>A component that is switched off gets no frames and no pointer events, and is not drawn.</summary>
    [FromScene]
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (IsAwake)
                World.Lifecycle.Refresh(this);
        }
    }

    /// <summary>
    /// Whether its <see cref="Tick"/> may change anything in a frame that brings no input. While no component is
    /// busy and no clock runs out, a window waits for input instead of stepping. Every component with a Tick of its
    /// own is taken to be busy; one whose Tick only answers input, or is busy only at times, says so here.
    /// </summary>
    protected internal virtual bool IsBusy => TicksByItself.Of(GetType());

    /// <summary>Where this component's object is on the screen.</summary>
    public Vector2 Position => Node.Position;

    internal bool IsAwake { get; private set; }

    internal bool IsRunning { get; private set; }

    internal bool IsStarted { get; private set; }

    internal bool IsDestroyed { get; set; }

    public void Show() => Node.Show();

    public void Hide() => Node.Hide();

    /// <summary>Starts a routine, which runs at once to its first wait. It ends with this object.</summary>
    public void Run(IEnumerable<Wait> routine) => World.Scheduler.Start(new Routine(Node, routine));

    internal void RunAwake()
    {
        IsAwake = true;
        Awake();
    }

    internal void ToggleRunning()
    {
        IsRunning = !IsRunning;
        if (IsRunning)
            OnEnable();
        else
            OnDisable();
    }

    internal void RunStart()
    {
        IsStarted = true;
        Start();
    }

    internal void RunTick() => Tick();

    internal void RunDestroy() => OnDestroy();

    /// <summary>Last in every frame, when all else has moved: the moment for layout.</summary>
    protected internal virtual void Settle()
    {
    }

    /// <summary>Once, the moment the object is first shown. The scene's fields are filled by then.</summary>
    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first <see cref="Tick"/>, when everything created with it has woken.</summary>
    protected virtual void Start()
    {
    }

    /// <summary>Every frame while the object is shown.</summary>
    protected virtual void Tick()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    /// <summary>Calls an operation once, after a delay.</summary>
    protected void After(float seconds, Action operation) =>
        World.Scheduler.Start(new Invocation(Node, operation, seconds, period: null));

    /// <summary>Calls an operation later in this frame, and from then on once every period.</summary>
    protected void Repeat(Action operation, float period) =>
        World.Scheduler.Start(new Invocation(Node, operation, delay: 0, period));

    /// <summary>
    /// Makes the call of an operation that falls due in this frame at once, if it has not been made yet. Input is
    /// handled before the frame's calls, so a handler that is about to cancel them has a due one made first.
    /// </summary>
    protected void CatchUp(Action operation) => World.Scheduler.Advance(World, job => Calls(job, operation));

    /// <summary>Withdraws every pending call of an operation.</summary>
    protected void Cancel(Action operation) => World.Scheduler.Kill(job => Calls(job, operation));

    protected bool IsPending(Action operation) => World.Scheduler.Any(job => Calls(job, operation));

    private static bool Calls(Job job, Action operation) => job is Invocation call && call.Operation == operation;
}
