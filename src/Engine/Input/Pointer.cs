namespace PuzzleParade.Engine;

/// <summary>The mouse or finger. It may be reported to at any rate; the game sees it once a frame.</summary>
public sealed class Pointer
{
    /// <summary>How far a press must go before it is a drag.</summary>
    public const float DragThreshold = 10;

    private readonly Queue<(Vector2 Position, bool Down)> _changes = [];
    private Vector2 _reportedPosition;
    private bool _reportedDown;
    private bool _isHeld;
    private bool _isIgnored;
    private Vector2 _pressedAt;

    public Vector2 Position { get; private set; }

    /// <summary>The way it has come since the last frame.</summary>
    public Vector2 Delta { get; private set; }

    /// <summary>Held, unless the press is the rest of a multi-click that reaches nothing.</summary>
    public bool IsDown => _isHeld && !_isIgnored;

    public bool WentDown { get; private set; }

    public bool WentUp { get; private set; }

    /// <summary>Held, or with a press, a release or a movement that the game has not yet seen.</summary>
    internal bool IsBusy => _isHeld || _changes.Count > 0 || _reportedPosition != Position || Delta != Vector2.Zero;

    /// <summary>A pointer outside the screen is held at its edge.</summary>
    public void MoveTo(Vector2 position) => _reportedPosition = Vector2.Clamp(position, Vector2.Zero, World.ScreenSize);

    public void Press() => Report(down: true);

    public void Release() => Report(down: false);

    /// <summary>
    /// Takes one press or release a frame, so that a click shorter than a frame is still seen held. A press that the
    /// multi-click does not admit is not seen at all, nor is its release.
    /// </summary>
    internal void Advance(World world)
    {
        var (position, down) = _changes.TryPeek(out var change) ? change : (_reportedPosition, _isHeld);

        // A release waits a frame for the last movement, so that what follows the pointer gets there first.
        if (_isHeld && position != Position)
            down = true;
        if (down != _isHeld)
            _changes.Dequeue();

        var (pressed, released) = (down && !_isHeld, !down && _isHeld);
        (Delta, Position, _isHeld) = (position - Position, position, down);
        if (pressed)
            (_isIgnored, _pressedAt) = (!world.Clicks.Admits(world, position), position);
        if (released)
            world.Clicks.Released(_pressedAt, position);
        (WentDown, WentUp) = (pressed && !_isIgnored, released && !_isIgnored);
        _isIgnored &= down;
    }

    private void Report(bool down)
    {
        if (_reportedDown != down)
            _changes.Enqueue((_reportedPosition, down));
        _reportedDown = down;
    }
}
