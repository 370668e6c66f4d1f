namespace PuzzleParade.Game;

/// <summary>One bar of chocolate for two plates: leaned on for a moment, it breaks in half.</summary>
public sealed class Stage60 : HoldLevel, IPointerHandler
{
    private const int TicksToSplit = 10;

    private static readonly Predicate<Node> IsPiece = NameProbe.Contains("Target");

    [FromScene] private Node target = null!;

    private readonly HashSet<string> _freePlaces = ["Pos1", "Pos2"];
    private Hand _hand = null!;
    private bool _isCanPress = true;

    public void OnPointerUp(PointerEvent e)
    {
        if (_isCanPress || e.Entered is not { } half || !IsPiece(half))
            return;
        var beneath = PassRelease(e);
        if (beneath.Find(hit => _freePlaces.Contains(hit.Name)) is not { } place)
            return;
        _freePlaces.Remove(place.Name);
        half.Position = place.Position;

        // A half that has been served stays served, or it could fill both plates.
        half.TakesPointer = false;
        if (_freePlaces.Count == 0)
            Win();
    }

    protected override void Start()
    {
        base.Start();
        _hand = Node.Add(new PointerDrag { Takes = IsPiece, Grabbed = OnGrab });
    }

    protected override bool CanHold(Node node) => _isCanPress && IsPiece(node);

    protected override void OnPress(int ticks)
    {
        if (ticks != TicksToSplit)
            return;
        _isCanPress = false;
        target.Child("Target1").MoveBy(Vector2.UnitY);
        target.Child("Target1").MoveUnder(Node);
        target.Child("Target2").MoveUnder(Node);
        target.Hide();
    }

    private void OnGrab(Node piece)
    {
        Ticks.Stop();
        if (_isCanPress)
            _hand.Hold(target);
        else
            piece.BringToFront();
    }
}
