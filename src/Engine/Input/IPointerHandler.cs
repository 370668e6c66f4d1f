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
