namespace PuzzleParade.Game;

/// <summary>What becomes of a piece that has found its place and can no longer be picked up.</summary>
public static class Placing
{
    /// <summary>
    /// Lays it behind its siblings and lets the pointer through, so that it cannot bury a loose piece for good. Scenes
    /// keep such pieces in a group of their own, or it would go behind the backdrop.
    /// </summary>
    public static void StayPut(this Node piece)
    {
        piece.TakesPointer = false;
        piece.SendToBack();
    }
}
