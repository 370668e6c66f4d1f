namespace PuzzleParade.Game;

/// <summary>The car runs on clockwork, and its key has to be shaken out of the backpack.</summary>
public class Stage128 : StageBase
{
    private const string Flights = "seq_day38";

    private static readonly Vector2 Play = new(0, 2);

    [FromScene] private Node backPackOn = null!;
    [FromScene] private Node backPackOff = null!;
    [FromScene] private Node keyPos = null!;

    /// <summary>Seen while the backpack is tugged, which hardly moves it, so that the player keeps at it.</summary>
    [FromScene] private Node strain = null!;

    private Hand _hand = null!;
    private float clickCount;
    private bool isCount;

    /// <summary>The share of the opening that one second of tugging does.</summary>
    protected virtual float TugRate => 3;

    protected virtual Vector2 MarkFor(Node keyhole) => Centre;

    protected override void Start() => _hand = Node.Add(new OffsetDrag
    {
        Takes = NameProbe.Contains("Item").Or(NameProbe.Is("Key", "BackPackOff")),
        AxisClamp = (piece, goal) => piece == backPackOff ? DragRange(goal) : goal,
        Moved = Move,
        Dropped = Judge,
    });

    protected override void Tick()
    {
        strain.Active = isCount && backPackOff.Active;
        if (!isCount)
            return;
        clickCount += TugRate * World.FrameTime;
        if (clickCount < 1)
            return;
        backPackOn.Show();
        backPackOff.Hide();
        (clickCount, isCount) = (0, false);
    }

    private Vector2 DragRange(Vector2 pos) => Vector2.Clamp(pos, _hand.GrabbedFrom - Play, _hand.GrabbedFrom + Play);

    private void Move(Node piece)
    {
        if (piece == backPackOff)
            isCount = true;
        else
            piece.BringToFront();
    }

    private void Judge(Node piece)
    {
        isCount = false;
        _hand.SnapBack(piece).Named(Flights);
        if (piece.Name != "Key" || piece.DistanceTo(keyPos) >= 50)
            return;

        // The key that fits stays where it was dropped.
        World.KillAnimations(Flights);
        ShowResult(true, MarkFor(keyPos));
    }
}
