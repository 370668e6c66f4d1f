namespace PuzzleParade.Engine;

/// <param name="Position">
/// On the screen. At the beginning of a drag, the point that was pressed, so that what slides keeps to the finger; the
/// pointer itself is past it by the drag threshold or more.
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
