namespace PuzzleParade.Game;

/// <summary>Three ghosts cannot be seen, but what they are playing with gives them away.</summary>
public sealed class Stage174 : FindAllLevel, IPointerHandler
{
    [FromScene] private Node[] imgs = null!;

    protected override IEnumerable<Node> Marks => imgs;

    public void OnClick(PointerEvent e)
    {
        MarkByName(e, "BtnPos_1", "BtnPos_2", "BtnPos_3");
        CheckWin();
    }
}
