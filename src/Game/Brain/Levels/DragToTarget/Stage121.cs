/*
 * Feeding only changes which stage of growth is shown, and the win comes from a click on the last
 * one. A piece dropped within 80 of build is hidden and counted.
 */
namespace PuzzleParade.Game;

/// <summary>There is no grown swan to tap until the ugly duckling has been fed twice.</summary>
public class Stage121 : StageBase, IPointerHandler
{
    [FromScene] private Node build = null!;
    [FromScene] private Node build_1 = null!;
    [FromScene] private Node build_2 = null!;

    private int count;

    public void OnClick(PointerEvent e)
    {
        if (e.Name == "Build_2")
            Win();
    }

    protected override void Start()
    {
        // Called while the count is 0, so both later stages start hidden.
        ShowGrowth();
        Node.Add(new PointerDrag { Takes = NameProbe.Contains("Item"), Dropped = Judge });
    }

    private void Judge(Node piece)
    {
        if (piece.DistanceTo(build) > 80)
            return;
        count++;
        piece.Hide();
        ShowGrowth();
    }

    private void ShowGrowth() => (build_1.Active, build_2.Active) = (count == 1, count == 2);
}
