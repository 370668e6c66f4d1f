namespace PuzzleParade.Engine;

/// <summary>Hears presses on its object and on everything below it that has no such handler of its own.</summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerEvent e)
    {
    }

    /// <summary>Goes to whoever heard the press, wherever the pointer is by then.</summary>
    void OnPointerUp(PointerEvent e)
    {
    }

    /// <summary>Follows a release over the handler that heard the press, unless another object took a drag.</summary>
    void OnClick(PointerEvent e)
    {
    }
}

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

/// <summary>Hears any drag that is let go over its object, before the dragged object hears the end.</summary>
public interface IDropHandler
{
    void OnDrop(PointerEvent e);
}

/// <summary>Marks a puzzle: over it the pointer never turns into a hand, which would give answers away.</summary>
public interface IPuzzleArea;
