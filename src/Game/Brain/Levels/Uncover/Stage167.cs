/*
 * Drags the river along one axis between its start and the mirrored X, and wins when it is dropped
 * at that far end. A dropped tool gets the wrong verdict.
 */
namespace PuzzleParade.Game;

/// <summary>The mill is not broken, only dry: slide the waterfall along the cliff to its wheel.</summary>
public sealed class Stage167 : StageBase
{
    [FromScene] private Node river = null!;

    private Vector2 riverPos;

    protected override void Start()
    {
        riverPos = river.LocalPosition;
        Node.Add(new OffsetDrag
        {
            Takes = NameProbe.Contains("Tool").Or(NameProbe.Is("River")),
            Moved = Steer,
            Dropped = Judge,
        });
    }

    private void Steer(Node piece)
    {
        if (piece == river)
            river.LocalPosition = DragRang(river.LocalPosition);
        else
            piece.Position = PointerPosition;
    }

    /// <summary>
    /// A start X of 300 allows -300 to 300. It must not be negative, or Clamp throws.
    /// </summary>
    private Vector2 DragRang(Vector2 pos) => riverPos with { X = Math.Clamp(pos.X, -riverPos.X, riverPos.X) };

    private void Judge(Node piece)
    {
        // The exact comparison with the far end works because the clamp returns the bound itself.
        if (piece.Name == "Tool")
            ShowResult(false, piece.Position);
        else if (piece == river && river.LocalPosition.X == -riverPos.X)
            Win();
    }
}
