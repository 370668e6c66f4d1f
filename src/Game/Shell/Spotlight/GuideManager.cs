namespace PuzzleParade.Game;

/// <summary>A hint's spotlight: a dark mask whose round hole closes in on <see cref="target"/>.</summary>
public sealed class GuideManager : Component
{
    private const float SmoothTime = 0.2f;

    [FromScene] private HoleMask mask = null!;

    // Both are radii: the one that the hole closes to, and the one that it has now.
    private float diameter;
    private float current;
    private float yVelocity;

    public Image? target { get; set; }

    /// <summary>The mask fills the canvas, so the hole is measured in the mask's own rectangle.</summary>
    private Node canvas => mask.Node;

    public static Vector2 WordToCanvasPos(Node canvas, Vector2 world) => canvas.ToLocal(world) ?? Vector2.Zero;

    /// <summary>Opens the spotlight on the target, if there is one.</summary>
    public void SetHole()
    {
        if (target is not { Node.IsDoomed: false })
            return;
        SetHole(target.Node);
        mask.Node.BringToFront();
    }

    public void SetHole(Node _target)
    {
        mask.Show();
        Node.Get<EventPermeate>().target = _target;

        var low = WordToCanvasPos(canvas, _target.ToScreen(_target.Min));
        var high = WordToCanvasPos(canvas, _target.ToScreen(_target.Max));
        var centre = (low + high) / 2;
        diameter = Vector2.Distance(low, high) / 2;

        var toFarthestCorner = Vector2.Max(Vector2.Abs(canvas.Min - centre), Vector2.Abs(canvas.Max - centre));
        current = Math.Max(current, toFarthestCorner.Length());
        mask.Material.SetVector(HoleMask.Center, centre);
        mask.Material.SetFloat(HoleMask.Radius, current);
    }

    public bool IsMask() => mask.Node.Active;

    public void HideMask() => mask.Hide();

    protected override bool IsBusy => Math.Abs(current - diameter) > 1e-3f || yVelocity != 0;

    protected override void Tick()
    {
        var radius = Damp();
        if (Math.Abs(radius - current) > 1e-3f)
            mask.Material.SetFloat(HoleMask.Radius, current = radius);
        if (World.Keyboard.WentDown(Key.O))
            SetHole();
    }

    /// <summary>One frame of a critically damped spring: as quick as can be without overshooting.</summary>
    private float Damp()
    {
        const float Stiffness = 2 / SmoothTime;
        var decay = MathF.Exp(-Stiffness * World.FrameTime);
        var gap = current - diameter;
        var drift = (yVelocity + Stiffness * gap) * World.FrameTime;
        yVelocity = (yVelocity - Stiffness * drift) * decay;
        return diameter + (gap + drift) * decay;
    }
}
