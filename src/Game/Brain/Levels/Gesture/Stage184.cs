namespace PuzzleParade.Game;

/// <summary>Summer has its own snow: brush the seeds off the dandelion.</summary>
public sealed class Stage184 : StageBase, IDragHandler
{
    [FromScene] private Node woman1 = null!;
    [FromScene] private Node woman2 = null!;

    public void OnDrag(PointerEvent e)
    {
        if (e.Name == "woman1")
            woman1.SwapFor(woman2);
    }

    public void OnDragEnd(PointerEvent e)
    {
        if (woman2.Active)
            Win();
    }
}
