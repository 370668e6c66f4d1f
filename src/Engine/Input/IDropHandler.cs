namespace PuzzleParade.Engine;

/// <summary>Hears any drag that is let go over its object, before the dragged object hears the end.</summary>
public interface IDropHandler
{
    void OnDrop(PointerEvent e);
}
