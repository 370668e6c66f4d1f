/*
 * Lets keys and the sign be dragged, and judges each drop by its distance from the door.
 * Subclasses can replace the grip and the judging, and still use the shared snap back.
 */
namespace PuzzleParade.Game;

/// <summary>No key lets the dog into the shop: take the sign that bars dogs off the door.</summary>
public class Stage158 : StageBase
{
    [FromScene] protected Sprite _doorOn = null!;
    [FromScene] protected Image _doorOff = null!;
    [FromScene] protected Node _sign = null!;

    private Hand _hand = null!;

    protected virtual Grip Grip => Grip.LiftGrab;

    protected override void Start() => _hand = Node.Add(new PointerDrag
    {
        Takes = NameProbe.Contains("Key", "Sign"),
        Grip = Grip,
        BringToFront = true,
        Dropped = Judge,
    });

    protected virtual void Judge(Node piece)
    {
        // At 30 or more from the door the sign wins; at 29 it only goes back.
        if (piece.Name == "Sign" && _sign.DistanceTo(_doorOff.Node) >= 30)
        {
            _doorOff.Sprite = _doorOn;
            _sign.Hide();
            Win();
        }

        SnapBack(piece);
    }

    protected void SnapBack(Node piece) => _hand.SnapBack(piece).Named("seq_5");
}
