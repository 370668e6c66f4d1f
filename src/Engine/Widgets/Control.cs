namespace PuzzleParade.Engine;

/// <summary>A widget that the player works. It keeps the presses on it to itself, even while it ignores them.</summary>
public abstract class Control : Component, IPointerHandler
{
    private const float SinkShare = 0.7f;

    [FromScene]
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the mouse pointer should be a hand at a point of the screen.</summary>
    public static bool InvitesClickAt(World world, Vector2 point) =>
        world.NodeAt(point) is { } node
        && node.FindAbove<Control>() is { Interactable: true }
        && node.FindAbove<IPuzzleArea>() == null;

    public virtual void OnPointerDown(PointerEvent e) =>
        Node.Sink = Interactable ? (Node.TryGet<Image>()?.Lip ?? 0) * SinkShare : 0;

    public void OnPointerUp(PointerEvent e) => Node.Sink = 0;

    public void OnClick(PointerEvent e) => Submit();

    /// <summary>Acts as if it had been clicked.</summary>
    public void Submit()
    {
        if (Interactable)
            Activate();
    }

    protected virtual void Activate()
    {
    }

    protected override void OnDisable() => Node.Sink = 0;
}
