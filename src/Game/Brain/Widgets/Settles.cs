namespace PuzzleParade.Game;

/// <summary>
/// Brings its object, when it appears, to where it can stand: what the level makes appear in the air or at the edge of
/// the picture glides onto a stretch of ground. The level has placed it already; this only follows.
/// </summary>
public sealed class Settles : Component
{
    private const float Seconds = 0.3f;

    /// <summary>Where the object's pivot may come to rest.</summary>
    [FromScene] private Node on = null!;

    protected override void OnEnable()
    {
        var (a, b) = (on.ToScreen(on.Min), on.ToScreen(on.Max));
        var rest = Vector2.Clamp(Node.Position, Vector2.Min(a, b), Vector2.Max(a, b));
        if (rest != Node.Position)
            Node.Animate().MoveTo(rest, Seconds);
    }
}
