namespace PuzzleParade.Engine;

/// <summary>Hears a drag that began on its object or below it, until the drag ends.</summary>
public interface IDragHandler
{
    void OnDragBegin(PointerEvent e)
    {
    }

    /// <summary>Once in every frame in which the pointer moved.</summary>
    void OnDrag(PointerEvent e)
    {
    }

    void OnDragEnd(PointerEvent e)
    {
    }
}
