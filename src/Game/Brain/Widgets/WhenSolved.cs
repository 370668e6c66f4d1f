namespace PuzzleParade.Game;

/// <summary>
/// Shows or hides its object at the right verdict, so that a scene can tell its punch line without its script knowing.
/// With a floor, the object falls to it instead, from wherever the player left it above it; set to go home, it glides
/// back to where the scene put it.
/// </summary>
public sealed class WhenSolved : Component
{
    private const float FallSeconds = 0.35f;
    private const float HomeSeconds = 0.4f;

    [FromScene] private bool hide;

    /// <summary>A place at the height where the object comes to rest.</summary>
    [FromScene] private Node? floor;

    /// <summary>Whether the object belongs where it began, such as a shirt on its hanger.</summary>
    [FromScene] private bool home;

    private Vector2 _home;

    protected override void Awake() => _home = Node.Position;

    public void Apply()
    {
        if (home)
            Node.Animate().MoveTo(_home, HomeSeconds);
        else if (floor is null)
            Node.Active = !hide;
        else if (Node.Position.Y > floor.Position.Y)
            Node.Animate().MoveYTo(floor.Position.Y, FallSeconds, Ease.Linear);
    }
}
