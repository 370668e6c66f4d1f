namespace PuzzleParade.Game;

/// <summary>A cat rolls over when it is stroked, and one of the two is lying on the remote.</summary>
public sealed class Stage197 : StageBase, IDragHandler
{
    [FromScene] private Node cat1 = null!;
    [FromScene] private Node cat2 = null!;
    [FromScene] private Node cat1back = null!;
    [FromScene] private Node cat2back = null!;

    public void OnDrag(PointerEvent e)
    {
        if (e.Name == "cat1")
            cat1.SwapFor(cat1back);
        else if (e.Name == "cat2")
            cat2.SwapFor(cat2back);
    }

    public void OnDragEnd(PointerEvent e)
    {
        if (cat1back.Active)
            Win();
    }
}
