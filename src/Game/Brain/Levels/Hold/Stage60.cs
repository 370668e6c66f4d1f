/*
 * Runs in two phases, split by _isCanPress. At first a hold on the bar counts ticks, and the tenth
 * breaks it into two halves. From then on a press chooses the half that the drag carries, and a
 * release over a free place puts it there. Filling both places wins.
 */
namespace PuzzleParade.Game;

/// <summary>One bar of chocolate for two plates: leaned on for a moment, it breaks in half.</summary>
public sealed class Stage60 : HoldLevel, IPointerHandler
{
    private const int TicksToSplit = 10;

    private static readonly Predicate<Node> IsPiece = NameProbe.Contains("Target");
    private static readonly Predicate<Node> IsPlace = NameProbe.Contains("Pos");

    /// <summary>
    /// The whole bar until the split, then the half last pressed.
    /// </summary>
    [FromScene] private Node target = null!;

    private Hand _hand = null!;
    private bool _isCanPress = true;
    private bool _pos1;
    private bool _pos2;

    public void OnPointerDown(PointerEvent e)
    {
        // Before the split, target has to stay the bar, because OnPress looks up the halves as its
        // children.
        if (!_isCanPress && e.Entered is { } piece && IsPiece(piece))
        {
            target = piece;
            piece.BringToFront();
        }
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (e.Entered is not { } released || !IsPiece(released))
            return;
        foreach (var place in PassRelease(e).Where(hit => IsPlace(hit)))
        {
            // A place that is already filled takes nothing more.
            if (place.Name == "Pos1" && !_pos1)
                (target.Position, _pos1) = (place.Position, true);
            else if (place.Name == "Pos2" && !_pos2)
                (target.Position, _pos2) = (place.Position, true);
            if (_pos1 && _pos2)
                Win();
        }
    }

    protected override void Start()
    {
        base.Start();

        // Whatever the drag began on, it is the bar, or the half last pressed, that goes with the pointer.
        _hand = Node.Add(new PointerDrag
        {
            Takes = _ => true,
            Grabbed = _ => _hand.Hold(target),
            Moved = _ => Ticks.Stop(),
        });
    }

    /// <summary>
    /// The halves have "Target" in their names too, so the flag is what keeps them from being held.
    /// </summary>
    protected override bool CanHold(Node node) => _isCanPress && IsPiece(node);

    protected override void OnPress(int ticks)
    {
        if (ticks != TicksToSplit)
            return;
        _isCanPress = false;
        // The nudge comes before the move, since the half can be looked up through the bar only
        // while it is its child.
        target.Child("Target1").MoveBy(Vector2.UnitY);
        target.Child("Target1").MoveUnder(Node);
        target.Child("Target2").MoveUnder(Node);
        target.Hide();
    }
}
