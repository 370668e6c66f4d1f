namespace PuzzleParade.Game;

/// <summary>The pump is broken, but there is air in the question: five puffs of it fill the balloon.</summary>
public sealed class DayStage_24 : StageBase, IPointerHandler
{
    [FromScene] private Node balloon = null!;
    [FromScene] private Node balloon_1 = null!;
    [FromScene] private Node balloon_2 = null!;
    [FromScene] private Node balloon_3 = null!;
    [FromScene] private Node balloon_4 = null!;
    [FromScene] private Node balloon_5 = null!;

    private int count;

    public void OnClick(PointerEvent e)
    {
        if (IsWon || !e.Name.Contains("AirText"))
            return;
        Node[] pictures = [balloon, balloon_1, balloon_2, balloon_3, balloon_4, balloon_5];
        pictures.ShowOnly(++count);
        if (count == 5)
            Win();
    }
}
