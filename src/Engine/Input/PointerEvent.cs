namespace PuzzleParade.Engine;

/// <param name="Position">On the screen. At the beginning of a drag, the point that was pressed.</param>
/// <param name="Delta">The movement in this frame.</param>
/// <param name="Entered">
/// The front-most object under the pointer. In the frame that begins a drag it is the object that was pressed,
/// however far the pointer has run ahead.
/// </param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Node? Entered)
{
    /// <summary>The name of the object under the pointer; empty when there is none.</summary>
    public string Name => Entered?.Name ?? "";
}
