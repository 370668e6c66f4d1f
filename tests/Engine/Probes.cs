namespace PuzzleParade.Tests;

/// <summary>Notes the steps of its life, and lets a test act in them.</summary>
internal sealed class LifeProbe(List<string> heard) : Component
{
    public Action<string>? Also { get; set; }

    public void Later(float seconds, Action operation) => After(seconds, operation);

    public void Every(float period, Action operation) => Repeat(operation, period);

    public void Withdraw(Action operation) => Cancel(operation);

    protected override void Awake() => Note("wake");

    protected override void OnEnable() => Note("enable");

    protected override void Start() => Note("start");

    protected override void Tick() => Note("tick");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string step)
    {
        heard.Add($"{step}:{Node.Name}");
        Also?.Invoke(step);
    }
}

/// <summary>Notes every pointer event with the name of the object under the pointer, as a level hears them.</summary>
internal sealed class PointerProbe(List<string> heard) : Component, IPointerHandler, IDragHandler, IDropHandler
{
    public Action<string>? Also { get; init; }

    public void OnPointerDown(PointerEvent e) => Note("down", e);

    public void OnPointerUp(PointerEvent e) => Note("up", e);

    public void OnClick(PointerEvent e) => Note("click", e);

    public void OnDragBegin(PointerEvent e) => Note("begin", e);

    public void OnDrag(PointerEvent e) => Note("drag", e);

    public void OnDragEnd(PointerEvent e) => Note("end", e);

    public void OnDrop(PointerEvent e) => Note("drop", e);

    private void Note(string kind, PointerEvent e)
    {
        heard.Add($"{kind}:{e.Name}");
        Also?.Invoke(kind);
    }
}

internal static class Probes
{
    /// <summary>What was heard since the last time.</summary>
    public static string Take(this List<string> heard)
    {
        var all = string.Join(' ', heard);
        heard.Clear();
        return all;
    }

    /// <summary>Where an object's pivot lies as a scene file would write it, to the nearest pixel.</summary>
    public static string Spot(this Node node) =>
        $"{(int)MathF.Round(node.Position.X)},{(int)MathF.Round(World.ScreenSize.Y - node.Position.Y)}";
}
