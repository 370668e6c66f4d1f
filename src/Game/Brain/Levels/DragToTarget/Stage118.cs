/*
 * Pieces are judged on release: an egg that reaches the basin is used up and turns a progress
 * page, while other drops are sent back. The win depends on how many entries are left in the list,
 * not on the page. Clicking the door only hides it.
 */
namespace PuzzleParade.Game;

/// <summary>The cake lacks three eggs, and the hen has laid hers behind a door that is not the fridge's.</summary>
public class Stage118 : StageBase, IPointerHandler
{
    [FromScene] private List<Node> rigthLisht = [];
    [FromScene] private Node targetBasin = null!;
    [FromScene] private Node cake = null!;
    [FromScene] private Flipbook progress = null!;

    private Hand _hand = null!;

    protected virtual Vector2 MarkFor(Node result) => Centre;

    public void OnClick(PointerEvent e)
    {
        if (e.Name == "Door")
            e.Entered!.Hide();
    }

    protected override void Start() => _hand = Node.Add(new OffsetDrag
    {
        Takes = NameProbe.Contains("Item", "Right"),
        BringToFront = true,
        Dropped = Drop,
    });

    protected virtual void Drop(Node piece)
    {
        Judge(piece);
        WinIfOneIsLeft();
    }

    protected void Judge(Node piece)
    {
        // A distance of exactly 30 is already a miss.
        if (piece.Name != "Right" || piece.DistanceTo(targetBasin) >= 30)
        {
            _hand.SnapBack(piece);
            return;
        }
        rigthLisht.Remove(piece);
        piece.Destroy();
        progress.Page++;
    }

    protected void WinIfOneIsLeft()
    {
        // One entry may stay behind: from a list of four, the third accepted piece leaves one and
        // wins.
        if (rigthLisht.Count > 1)
            return;
        cake.Show();
        ShowResult(true, MarkFor(cake));
    }
}
