namespace PuzzleParade.Engine;

/// <summary>
/// Clicks that follow each other within half a second and 40 px, which a player means as one. When one of them has
/// opened, closed or left something, the rest were aimed at what was there before, and reach nothing at all. Inside
/// one screen every press is heard. Worlds that are seen in turn, such as the game and a card over it, share one, on
/// the player's clock.
/// </summary>
/// <param name="now">Seconds, on a clock that runs while the player can click.</param>
public sealed class MultiClick(Func<double> now)
{
    /// <summary>The longest time from a release to the press that goes on from it.</summary>
    public const double Interval = 0.5;

    /// <summary>The furthest a click may lie from the one before, and a press from its release.</summary>
    public const float Reach = 40;

    private static readonly Vector2[] ScreenCorners =
        [Vector2.Zero, World.ScreenSize with { Y = 0 }, World.ScreenSize with { X = 0 }, World.ScreenSize];

    private (Vector2 Position, double Time)? _lastClick;
    private World? _world;
    private HashSet<Node> _layers = [];
    private bool _isSpent;

    /// <summary>Whether a press is heard: it begins a multi-click, or goes on with one beneath which nothing changed.</summary>
    internal bool Admits(World world, Vector2 position)
    {
        var goesOn = _lastClick is var (at, time)
            && now() - time <= Interval
            && Vector2.Distance(position, at) <= Reach;
        _lastClick = null;
        if (!goesOn)
        {
            (_world, _layers, _isSpent) = (world, LayersOf(world), false);
            return true;
        }
        _isSpent = _isSpent || world != _world || !_layers.SetEquals(LayersOf(world));
        return !_isSpent;
    }

    /// <summary>
    /// The player has been sent elsewhere, as a phone would go to its browser: the rest of the clicks were meant for
    /// what sent them, and a desktop that stays in view must not hear them.
    /// </summary>
    public void Leave() => _isSpent = true;

    /// <summary>A press has been let go of, heard or not. One that went far was a drag, which ends the clicking.</summary>
    internal void Released(Vector2 pressedAt, Vector2 position) =>
        _lastClick = Vector2.Distance(pressedAt, position) <= Reach ? (position, now()) : null;

    /// <summary>
    /// What the player takes for the screens: each instance of a template (a screen, a level, a figure, a game) and
    /// each object that keeps the pointer from the whole screen (a screen's paper, a window's veil, a guide, the fade).
    /// </summary>
    private static HashSet<Node> LayersOf(World world) =>
        [.. world.Root.ShownTree().Where(node => node.IsInstance || Covers(node))];

    private static bool Covers(Node node) =>
        node.TakesPointer && Array.TrueForAll(ScreenCorners, corner => node.ToLocal(corner) is { } local
            && Vector2.Clamp(local, node.Min - Vector2.One, node.Max + Vector2.One) == local);
}
