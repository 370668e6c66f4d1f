/*
 * Pieces are judged on release, and only the one named DragText can win, by landing less than 60
 * from the head, whose sprite is then swapped.
 */
namespace PuzzleParade.Game;

/// <summary>Nothing in the picture will do for a hat, but the word in the question will.</summary>
public class Stage153 : StageBase
{
    [FromScene] private Image head = null!;
    [FromScene] private Sprite headImg = null!;

    private Hand _hand = null!;

    protected virtual Grip Grip => Grip.LiftGrab;

    protected virtual Vector2 MarkFor(Node word) => Centre;

    protected override void Start() => _hand = Node.Add(new PointerDrag
    {
        Takes = NameProbe.Contains("Item", "DragText"),
        Grip = Grip,
        BringToFront = true,
        Dropped = Judge,
    });

    private void Judge(Node piece)
    {
        if (piece.Name == "DragText" && piece.DistanceTo(head.Node) < 60)
        {
            piece.Hide();
            head.Sprite = headImg;
            ShowResult(true, MarkFor(piece));
        }
        // This runs after a hit too, but MarkFor has by then been called with the word still where
        // it was dropped.
        _hand.SnapBack(piece);
    }
}
