namespace PuzzleParade.Engine;

/// <param name="Position">
/// On the screen, where the pointer is when the event comes. A drag begins once the pointer is the drag threshold
/// away from where it was pressed, so what measures a drag from its beginning leaves out that first stretch.
/// </param>
/// <param name="Delta">The movement in this frame.</param>
/// <param name="Entered">
/// The front-most object under the pointer when the event comes, also when a drag begins: the drag goes on reaching
/// the handler of what was pressed, but tells what the pointer is over by then.
/// </param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Node? Entered)
{
    /// <summary>The name of the object under the pointer; empty when there is none.</summary>
    public string Name => Entered?.Name ?? "";
}
