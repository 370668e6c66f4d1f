namespace PuzzleParade.Game;

/// <summary>Draws the player's line, and tells the figure's target points where it goes.</summary>
public sealed class DrawLine : Singleton<DrawLine>
{
    /// <summary>A hundredth of the screen's height.</summary>
    private const float LineWidth = 13.34f;

    private const int PointsPerCrumbs = 10;
    private const float CrumbReach = 50;
    private const float CrumbFlight = 0.5f;
    private const float CrumbLife = 1;

    /// <summary>The line's template. Copies are made beside it, and so lie beneath the controls.</summary>
    [FromScene] private Node target = null!;
    [FromScene] private Node crumbs = null!;
    [FromScene] private Node _pencil = null!;

    private Line? line;

    public bool isDrawing => line != null;

    public DrawStage stage { get; set; } = null!;

    public TargetPoint[] targetPoints { get; set; } = [];

    /// <summary>How long the pointer has been held for this line, in seconds.</summary>
    public float drawTime { get; private set; }

    public void Clear()
    {
        line?.Node.Destroy();
        line = null;
        drawTime = 0;
        _pencil.Hide();
    }

    protected override void Awake()
    {
        base.Awake();
        target.Get<Line>().Material = World.Assets.LoadMaterial("DrawLineMat");
    }

    // Its Tick only answers input.
    protected override bool IsBusy => false;

    protected override void Tick()
    {
        if (DrawGameManager.instance.isPass)
            return;
        var pointer = World.Pointer;
        if (pointer.WentDown)
            Begin(World.NodeAt(pointer.Position));
        if (!pointer.IsDown || line == null)
            return;

        drawTime += World.FrameTime;
        line.Add(pointer.Position);
        _pencil.Position = pointer.Position;
        if (line.Points.Count % PointsPerCrumbs == 0)
        {
            DropCrumb(pointer.Position);
            DropCrumb(pointer.Position);
            SoundManager.instance.Play(SoundType.Draw);
        }
        if (stage.Node.ToLocal(pointer.Position) is { } localPos)
            Cover(localPos);
    }

    /// <summary>Any press on the screen starts a line, one on its buttons too.</summary>
    private void Begin(Node? pressed)
    {
        // A window or the fade lies over the paper, and takes the press for itself.
        if (pressed != null && (!pressed.IsWithin(Node) || pressed.FindAbove<BaseWindow>() != null))
            return;
        _pencil.Show();

        line = target.Copy(target.Parent!).Get<Line>();
        (line.Color, line.Width) = (Color.Black, LineWidth);
        line.Show();
    }

    private void DropCrumb(Vector2 at)
    {
        var crumb = crumbs.Copy(crumbs.Parent!);
        var flight = new Vector2(
            World.Random.Between(-CrumbReach, CrumbReach), World.Random.Between(-CrumbReach, CrumbReach));
        crumb.Position = at;
        crumb.Show();
        crumb.Animate().RotateBy(360, CrumbFlight);
        crumb.Animate().MoveTo(at + flight, CrumbFlight).FadeTo(0, CrumbLife - CrumbFlight).Then(crumb.Destroy);
    }

    private void Cover(Vector2 localPos)
    {
        if (targetPoints is [{ Node.LocalPosition: var first }, ..])
        {
            Log.Debug($"localPos:{localPos}");
            Log.Debug($"pois:{first}");
            Log.Debug($"distance:{Vector2.Distance(localPos, first)}");
        }
        foreach (var point in targetPoints)
            point.Notice(localPos);
    }
}
