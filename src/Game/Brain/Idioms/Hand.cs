namespace PuzzleParade.Game;

/// <summary>Where a held piece rides.</summary>
public enum Grip
{
    /// <summary>Its pivot goes to the pointer.</summary>
    Centre,

    /// <summary>It stays held by the spot at which it was taken.</summary>
    Offset,

    /// <summary>It rides above the pointer, which holds its lower edge.</summary>
    LiftGrab,
}

/// <summary>
/// The one piece that the player holds. A level adds a kind of hand to its own object and states only its rule:
/// <c>Node.Add(new OffsetDrag { Takes = NameProbe.Contains("Cloud"), Dropped = Judge })</c>. Switch it off with
/// <see cref="Component.Enabled"/> once closing steps have begun.
/// </summary>
public abstract class Hand : Component
{
    private const float TopBar = 112;

    private readonly Dictionary<Node, (Vector2 Home, Animation Flight)> _returning = [];
    private Vector2 _offset;

    /// <summary>Which objects can be picked up.</summary>
    public required Predicate<Node> Takes { get; init; }

    public Grip Grip { get; init; }

    /// <summary>Whether a piece is raised above its siblings when it is picked up.</summary>
    public bool BringToFront { get; init; }

    /// <summary>Given the piece and where the pointer would take it, where it may go.</summary>
    public Func<Node, Vector2, Vector2>? AxisClamp { get; init; }

    /// <summary>
    /// Whether the clamp only holds the piece back for a while and then lets it go anywhere, so that a piece let go
    /// still comes back inside the picture like a free one.
    /// </summary>
    public bool ClampLetsGo { get; init; }

    public Action<Node>? Grabbed { get; init; }

    /// <summary>After every step of following.</summary>
    public Action<Node>? Moved { get; init; }

    /// <summary>The hand is already empty by then.</summary>
    public Action<Node>? Dropped { get; init; }

    public Node? Held { get; private set; }

    /// <summary>Where the piece last picked up was lying.</summary>
    public Vector2 GrabbedFrom { get; private set; }

    /// <summary>
    /// Where the pointer was when the piece was taken: at the press, or for a piece taken by a drag, where the drag
    /// began, which is past the press by the drag threshold.
    /// </summary>
    public Vector2 TakenAt { get; private set; }

    /// <summary>How far the pointer has come since.</summary>
    public Vector2 Stroke => World.Pointer.Position - TakenAt;

    /// <summary>Holds a piece that the level has chosen, or keeps holding one that was just dropped.</summary>
    public void Hold(Node piece) => Held = piece;

    /// <summary>Empties the hand with no drop to judge.</summary>
    public void LetGo() => Held = null;

    /// <summary>Sends the piece back to where it was picked up; with no time given for it, at once.</summary>
    public Animation SnapBack(Node piece, float seconds = 0.3f)
    {
        var flight = piece.Animate().MoveTo(GrabbedFrom, seconds).Then(() => _returning.Remove(piece));
        _returning[piece] = (GrabbedFrom, flight);
        if (seconds == 0)
            piece.Position = GrabbedFrom;
        return flight;
    }

    protected void Grab(PointerEvent e)
    {
        if (e.Entered is not { } piece || !Takes(piece))
            return;

        // A piece that is caught on its way back still belongs where it was going.
        GrabbedFrom = _returning.Remove(piece, out var back) ? back.Home : piece.Position;
        back.Flight?.Kill();
        (Held, TakenAt) = (piece, World.Pointer.Position);
        _offset = Grip switch
        {
            Grip.Offset => piece.Position - TakenAt,
            Grip.LiftGrab => new Vector2(0, piece.Size.Y * piece.Pivot.Y),
            _ => Vector2.Zero,
        };
        if (BringToFront)
            piece.BringToFront();
        Grabbed?.Invoke(piece);
    }

    /// <param name="share">How much of the way to the pointer the piece covers in this step.</param>
    protected void Follow(float share)
    {
        if (Held is not { IsDoomed: false } piece)
            return;
        var goal = World.Pointer.Position + _offset;
        piece.Position = Vector2.Lerp(piece.Position, AxisClamp?.Invoke(piece, goal) ?? goal, share);
        Moved?.Invoke(piece);
    }

    protected void Drop()
    {
        if (Held is not { IsDoomed: false } piece)
            return;
        Held = null;
        var letGo = piece.Position;
        Dropped?.Invoke(piece);

        // A piece that never left its place was not carried anywhere, even if its pivot lies off the screen.
        if (piece.IsAt(GrabbedFrom))
            return;

        var isLying = LeftLying(piece, letGo);
        var seen = isLying ? InsideThePicture(piece) : piece.Position;

        // What rides beside the pointer could be left off the screen, or under the back button.
        seen = Vector2.Clamp(seen, Vector2.Zero, World.ScreenSize - new Vector2(0, TopBar));
        if (seen == piece.Position)
            return;
        if (isLying)
            piece.Animate().MoveTo(seen, 0.15f);
        else
            piece.Position = seen;
    }

    /// <summary>Where a piece taken from the picture may lie; one whose level bounds it itself stays where it is.</summary>
    private Vector2 InsideThePicture(Node piece)
    {
        if ((AxisClamp != null && !ClampLetsGo) || PictureFrame.Of(Node) is not { } frame || !frame.Holds(GrabbedFrom))
            return piece.Position;
        return frame.PlaceInside(piece);
    }

    /// <summary>Whether the level has let the piece lie where it was let go, rather than moving or removing it.</summary>
    private static bool LeftLying(Node piece, Vector2 letGo) =>
        !piece.IsDoomed && piece.Active && piece.IsAt(letGo) && !piece.IsAnimated;
}
