namespace PuzzleParade.Game;

/// <summary>
/// Lets a thing that its level wants tapped be carried as well: letting go of it counts as the tap. Unlike
/// <see cref="DragClicks"/> it needs no button, since it tells the level itself.
/// </summary>
public sealed class CarryClicks : Component, IDragHandler
{
    private const float ReturnSeconds = 0.2f;

    /// <summary>Whether it flies back to its place, for a thing that the level does not take away.</summary>
    [FromScene] private bool returns;

    private Vector2 _home;
    private Vector2 _offset;
    private Animation? _flight;

    public void OnDragBegin(PointerEvent e)
    {
        _flight?.Kill();
        _offset = Node.Position - e.Position;
    }

    public void OnDrag(PointerEvent e) => Node.Position = e.Position + _offset;

    public void OnDragEnd(PointerEvent e)
    {
        if (returns)
            _flight = Node.Animate().MoveTo(_home, ReturnSeconds);
        Node.FindAbove<IPointerHandler>()?.OnClick(e with { Entered = Node });
    }

    protected override void Start() => _home = Node.Position;
}
