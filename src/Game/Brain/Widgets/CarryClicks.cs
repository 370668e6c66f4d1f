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

    /// <summary>Where letting go counts. With no places given, it counts anywhere.</summary>
    [FromScene] private Node[] onto = [];

    /// <summary>Whether the tap is on the place where it is let go, rather than on the thing itself.</summary>
    [FromScene] private bool tapsPlace;

    private Vector2 _home;
    private Vector2 _offset;
    private Animation? _flight;

    public void OnDragBegin(PointerEvent e)
    {
        _flight?.Kill();
        _offset = Node.Position - e.Position;

        // Or the release would be over the thing itself, and a button would take it for a second click.
        Node.TakesPointer = false;
    }

    public void OnDrag(PointerEvent e) => Node.Position = e.Position + _offset;

    public void OnDragEnd(PointerEvent e)
    {
        Node.TakesPointer = true;
        if (returns)
            _flight = Node.Animate().MoveTo(_home, ReturnSeconds);
        var place = PlaceAt(Node.Centre) ?? PlaceAt(e.Position);
        if (place == null && onto.Length > 0)
            return;
        var tap = e with { Entered = tapsPlace ? place : Node };
        tap.Entered.Handler<IPointerHandler>().Send<IPointerHandler>(handler => handler.OnClick(tap));
    }

    protected override void Start() => _home = Node.Position;

    private Node? PlaceAt(Vector2 point) => onto.FirstOrDefault(place =>
        place.IsShown && place.ToLocal(point) is { } local && Vector2.Clamp(local, place.Min, place.Max) == local);
}
