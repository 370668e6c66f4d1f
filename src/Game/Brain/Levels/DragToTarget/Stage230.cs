/*
 * A piece dropped within 80 of a slot jumps exactly onto it, and the win is checked after each
 * drop, wherever the piece landed. Either piece may take either slot.
 */
namespace PuzzleParade.Game;

/// <summary>The ark takes pairs, and the only other giraffe is the word in the question.</summary>
public sealed class Stage230 : StageBase
{
    [FromScene] private Node pos_1 = null!;
    [FromScene] private Node pos_2 = null!;
    [FromScene] private Node item = null!;
    [FromScene] private Node dragText = null!;

    protected override void Start() => Node.Add(new LerpFollow
    {
        Takes = NameProbe.Is("Item", "DragText"),
        Grip = Grip.LiftGrab,
        BringToFront = true,
        Dropped = Judge,
    });

    private void Judge(Node piece)
    {
        // The first match counts, not the nearest: within 80 of both, a piece goes to pos_1.
        if (Array.Find([pos_1, pos_2], slot => piece.DistanceTo(slot) <= 80) is { } near)
            piece.Position = near.Position;
        CheckWin();
    }

    private void CheckWin()
    {
        // Both pieces on the same slot satisfy neither half of the test.
        if ((item.IsAt(pos_1) && dragText.IsAt(pos_2)) || (item.IsAt(pos_2) && dragText.IsAt(pos_1)))
            Win();
    }
}
