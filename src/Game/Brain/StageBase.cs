namespace PuzzleParade.Game;

/// <summary>Where a verdict's mark pops up.</summary>
public enum VerdictMark
{
    Centre,
    Pointer,

    /// <summary>On the button that was pressed.</summary>
    Button,
}

/// <summary>
/// A brain teaser's script, on the root of its scene. It owns the puzzle and reports only through
/// <see cref="ShowResult"/>; the host does the rest.
/// </summary>
public abstract class StageBase : Component, IPuzzleArea
{
    private const float MarkSeconds = 0.65f;
    private const float WinLogDelay = 1;

    /// <summary>A level counts once: from its first right verdict on, it gives no other of either kind.</summary>
    public bool IsWon { get; private set; }

    protected static Vector2 Centre => Common.centerPos;

    protected Vector2 PointerPosition => World.Pointer.Position;

    /// <summary>The front-most object under the pointer.</summary>
    protected Node? UnderPointer => World.NodeAt(PointerPosition);

    /// <summary>Empty when there is nothing there.</summary>
    protected string NameUnderPointer => UnderPointer?.Name ?? "";

    public void ShowResult(bool result, Vector2 pos)
    {
        if (IsWon || Node.IsDoomed)
            return;
        var host = Node.FindAbove<BrainGame>() ?? throw new InvalidOperationException("A level needs its host.");
        host.ShowMark(result, pos);
        SoundManager.instance.Play(result ? SoundType.Right : SoundType.Error, 1);
        if (!result)
            return;

        IsWon = true;
        host.Win();
        Node.FindAllEvenHidden<WhenSolved>().ForEach(change => change.Apply());
        After(MarkSeconds, host.Celebrate);
        After(WinLogDelay, () => Log.Debug("ShowWinPanle"));
    }

    protected override void OnDestroy() => World.Device.ReleaseUnusedAssets();

    /// <summary>The right verdict, at the centre.</summary>
    protected void Win() => ShowResult(true, Centre);

    /// <summary>The wrong verdict, at the centre.</summary>
    protected void Lose() => ShowResult(false, Centre);

    /// <summary>A delay that runs on whatever the player does meanwhile, and ends with the level.</summary>
    protected void TweenTimer(float seconds, Action then) => After(seconds, then);

    /// <summary>A click on the button is right: always, or whenever <paramref name="armed"/> says so.</summary>
    protected void AnswerButton(Button button, VerdictMark mark, Func<bool>? armed = null) =>
        button.Clicked += () => ShowResult(armed?.Invoke() ?? true, mark switch
        {
            VerdictMark.Pointer => PointerPosition,
            VerdictMark.Button => button.Position,
            _ => Centre,
        });

    /// <summary>A click on any of the buttons is wrong, and changes nothing.</summary>
    protected void DecoyButtons(IEnumerable<Button> decoys, VerdictMark mark = VerdictMark.Pointer)
    {
        foreach (var decoy in decoys)
            AnswerButton(decoy, mark, armed: () => false);
    }

    /// <summary>Passes a pointer event on to every object beneath the front-most one, and returns them.</summary>
    protected List<Node> PassEvent<T>(PointerEvent data, Action<T, PointerEvent> function)
    {
        var beneath = World.Raycast(data.Position).FindAll(hit => hit != data.Entered);
        beneath.ForEach(hit => hit.Send<T>(handler => function(handler, data)));
        return beneath;
    }

    /// <summary>Passes the event on as a release.</summary>
    protected List<Node> PassRelease(PointerEvent data) =>
        PassEvent<IPointerHandler>(data, static (handler, passed) => handler.OnPointerUp(passed));
}
