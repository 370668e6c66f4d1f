namespace PuzzleParade.Game;

/// <summary>
/// Marks a teaser's picture. A piece that the player takes from it and lets go of elsewhere comes back inside, so that
/// nothing is lost off the picture or left lying over the keys beneath it or over the host's buttons.
/// </summary>
public sealed class PictureFrame : Component
{
    public bool Holds(Vector2 point)
    {
        var (low, high) = Corners();
        return point.X >= low.X && point.Y >= low.Y && point.X <= high.X && point.Y <= high.Y;
    }

    /// <summary>Where a piece of that size may lie so that it is wholly inside, or as nearly as its size allows.</summary>
    public (Vector2 Low, Vector2 High) Room(Vector2 size)
    {
        var (low, high) = Corners();
        var inset = Vector2.Min(Vector2.Abs(size), high - low) / 2;
        return (low + inset, high - inset);
    }

    /// <summary>Where the piece would lie wholly inside, or as nearly as its size allows, moved as little as may be.</summary>
    public Vector2 PlaceInside(Node piece)
    {
        var (low, high) = Room(piece.Size * piece.Scale);
        return piece.Position + Vector2.Clamp(piece.Centre, low, high) - piece.Centre;
    }

    /// <summary>The frame of the level's picture, if it has one.</summary>
    public static PictureFrame? Of(Node level) => level.FindAllEvenHidden<PictureFrame>() is [var frame] ? frame : null;

    private (Vector2 Low, Vector2 High) Corners()
    {
        var (a, b) = (Node.ToScreen(Node.Min), Node.ToScreen(Node.Max));
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
