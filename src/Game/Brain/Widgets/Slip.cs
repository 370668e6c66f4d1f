namespace PuzzleParade.Game;

/// <summary>
/// Lets its object slip down while a drag on its parent lasts, the further the longer, so that a shake can be seen to
/// loosen it before it is long enough to count; it settles back at the release. Once anything else moves it, it leaves
/// it be. The drag still reaches the level.
/// </summary>
public sealed class Slip : Component
{
    private const float SettleSeconds = 0.25f;

    /// <summary>How far it slips, at most.</summary>
    [FromScene] private float by = 24;

    /// <summary>How long a drag takes to slip it all the way.</summary>
    [FromScene] private float seconds = 2;

    private Vector2 _rest;
    private Vector2? _pressedAt;
    private bool _isDragged;
    private float _heldSeconds;
    private float _slipped;
    private bool _isLeft;

    protected override void Awake() => _rest = Node.LocalPosition;

    protected override bool IsBusy => !_isLeft && (_pressedAt != null || _slipped > 0);

    protected override void Tick()
    {
        if (_isLeft)
            return;
        if (Node.LocalPosition != _rest + Down(_slipped))
        {
            _isLeft = true;
            return;
        }

        var pointer = World.Pointer;
        if (pointer.WentDown)
            (_pressedAt, _isDragged, _heldSeconds) =
                (World.NodeAt(pointer.Position) == Node.Parent ? pointer.Position : null, false, 0);
        else if (!pointer.IsDown)
            _pressedAt = null;
        if (_pressedAt is { } from)
        {
            _isDragged |= Vector2.Distance(pointer.Position, from) >= Pointer.DragThreshold;
            if (_isDragged)
                _heldSeconds += World.FrameTime;
            _slipped = by * Math.Min(_heldSeconds / seconds, 1);
        }
        else
        {
            _slipped = Math.Max(_slipped - by * World.FrameTime / SettleSeconds, 0);
        }
        Node.LocalPosition = _rest + Down(_slipped);
    }

    // Down the picture is down the engine's y.
    private static Vector2 Down(float distance) => new(0, -distance);
}
