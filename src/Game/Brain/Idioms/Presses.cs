namespace PuzzleParade.Game;

/// <summary>For what only watches the pointer. A handler would take the press away from the level.</summary>
public static class Presses
{
    /// <summary>Whether the pointer went down in this frame, on the object or on a part of it.</summary>
    public static bool IsJustPressed(this Node node) =>
        node.World.Pointer is { WentDown: true } pointer && node.World.NodeAt(pointer.Position)?.IsWithin(node) == true;
}
