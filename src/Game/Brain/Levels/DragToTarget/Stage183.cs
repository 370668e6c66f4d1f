/*
 * A shape dropped less than 35 from its own slot is counted at once, but the win is checked only
 * when its slide home ends.
 */
namespace PuzzleParade.Game;

/// <summary>A cat is laid from seven shapes, of which the last is somebody's sandwich.</summary>
public sealed class Stage183 : StageBase
{
    private int index;

    /// <summary>
    /// Slot names contain "item" as well, so the "Pos" test keeps slots out of the hand and has to
    /// come before SlotOf.
    /// </summary>
    protected override void Start() => Node.Add(new LerpFollow
    {
        Takes = piece => piece.Name.Contains("item") && !piece.Name.Contains("Pos") && !piece.IsAt(SlotOf(piece)),
        Grip = Grip.LiftGrab,
        BringToFront = true,
        Dropped = Judge,
    });

    /// <summary>
    /// Pairs by name: item3 belongs on item3Pos.
    /// </summary>
    private Node SlotOf(Node piece) => Node.Child(piece.Name + "Pos");

    private void Judge(Node piece)
    {
        var slot = SlotOf(piece);
        if (piece.DistanceTo(slot) >= 35)
            return;
        index++;
        piece.StayPut();
        piece.Animate().MoveTo(slot.Position, 0.05f).Then(() =>
        {
            if (index == 7)
                Win();
        });
    }
}
