namespace PuzzleParade.Game;

/// <summary>
/// Shows or hides its object at the right verdict, so that a scene can tell its punch line without its script knowing.
/// With a floor, the object falls to it instead, from wherever the player left it above it; with a lift, it rises to
/// it from wherever it was left below it.
/// </summary>
public sealed class WhenSolved : Component
{
    private const float FallSeconds = 0.35f;

    [FromScene] private bool hide;

    /// <summary>A place at the height where the object comes to rest.</summary>
    [FromScene] private Node? floor;

    /// <summary>A place at the height that the object is raised to.</summary>
    [FromScene] private Node? lift;

    public void Apply()
    {
        if (floor is null && lift is null)
            Node.Active = !hide;
        else if (floor is { } below && Node.Position.Y > below.Position.Y)
            Node.Animate().MoveYTo(below.Position.Y, FallSeconds, Ease.Linear);
        else if (lift is { } above && Node.Position.Y < above.Position.Y)
            Node.Animate().MoveYTo(above.Position.Y, FallSeconds);
    }
}
