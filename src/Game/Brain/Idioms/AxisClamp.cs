namespace PuzzleParade.Game;

/// <summary>The usual limits on where a <see cref="Hand"/> can take its piece.</summary>
public static class AxisClamp
{
    public static Vector2 Sideways(Node piece, Vector2 goal) => piece.Position with { X = goal.X };

    public static Vector2 UpAndDown(Node piece, Vector2 goal) => piece.Position with { Y = goal.Y };

    public static Vector2 Downwards(Node piece, Vector2 goal) =>
        piece.Position with { Y = Math.Min(goal.Y, piece.Position.Y) };

    /// <summary>For a stroke on something that does not itself move.</summary>
    public static Vector2 InPlace(Node piece, Vector2 goal) => piece.Position;
}
