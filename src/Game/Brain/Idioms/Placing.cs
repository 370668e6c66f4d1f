namespace PuzzleParade.Game;

/// <summary>What becomes of a piece that has found its place.</summary>
public static class Placing
{
    /// <summary>Sets the piece onto the place if it is nearer than <paramref name="reach"/>, and says so.</summary>
    public static bool TrySetOnto(this Node piece, Node place, float reach)
    {
        if (piece.DistanceTo(place) >= reach)
            return false;
        piece.Position = place.Position;
        return true;
    }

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
