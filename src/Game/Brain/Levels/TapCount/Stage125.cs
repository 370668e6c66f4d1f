/*
 * Clicks on the closed door are counted and shown as pages of progress until the tenth opens it
 * and wins, while dragged tools just return to their places.
 */
namespace PuzzleParade.Game;

/// <summary>No tool opens this door, but ten knocks wake Grandpa, and he does.</summary>
public class Stage125 : StageBase, IPointerHandler
{
    [FromScene] private Node doorOff = null!;
    [FromScene] private Node doorOn = null!;
    [FromScene] private Flipbook progress = null!;

    private Hand _hand = null!;
    private int countClick;

    public void OnClick(PointerEvent e)
    {
        if (e.Name != "Door_Off")
            return;
        progress.Page = ++countClick;
        // Testing for exactly 10 makes the win happen once, as an eleventh knock no longer
        // matches.
        if (countClick != 10)
            return;
        doorOff.SwapFor(doorOn);
        Win();
    }

    protected override void Start()
    {
        doorOn.Hide();
        // The lambda reads _hand only when something is dropped, by which time the assignment is
        // done.
        _hand = Node.Add(new OffsetDrag { Takes = NameProbe.Contains("Item"), Dropped = item => _hand.SnapBack(item) });
    }
}
