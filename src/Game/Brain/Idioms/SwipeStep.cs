namespace PuzzleParade.Game;

/// <summary>What a swipe's direction is measured from.</summary>
public enum SwipeOrigin
{
    /// <summary>The pointer where the drag began.</summary>
    Taken,
    Piece,

    /// <summary>The pointer at the step before, even if that was in an earlier drag.</summary>
    LastStep,
}

/// <summary>A drag on a piece that stays in place. Each step in the wanted direction counts, however short.</summary>
public sealed class SwipeStep : Hand, IDragHandler
{
    private Vector2? _lastStep;

    public SwipeStep() => AxisClamp = Game.AxisClamp.InPlace;

    public required Vector2 Towards { get; init; }

    public SwipeOrigin From { get; init; }

    /// <summary>For each step that counts, after <see cref="Hand.Moved"/>.</summary>
    public required Action<Node> Stepped { get; init; }

    public void OnDragBegin(PointerEvent e) => Grab(e);

    public void OnDrag(PointerEvent e)
    {
        if (Held is not { } piece)
            return;
        var origin = From switch
        {
            SwipeOrigin.Taken => TakenAt,
            SwipeOrigin.Piece => GrabbedFrom,
            _ => _lastStep ?? e.Position,
        };
        _lastStep = e.Position;
        Follow(1);
        if (Vector2.Dot(e.Position - origin, Towards) > 0)
            Stepped(piece);
    }

    public void OnDragEnd(PointerEvent e) => Drop();
}
