namespace PuzzleParade.Game;

/// <summary>The dragon is only inflatable: no charge harms it, but every quick poke lets some air out.</summary>
public sealed class Stage180 : StageBase, IPointerHandler
{
    /// <summary>Held on the dragon as long as this, a press is a drag, not a poke.</summary>
    private const float _delays = 0.3f;

    [FromScene] private Node _man = null!;
    [FromScene] private Node _enemy = null!;
    [FromScene] private Node _man2 = null!;

    private Hand _hand = null!;

    // The press clock starts afresh with each press on the dragon and stops at the next click, wherever that falls:
    // a poke that began beside the dragon and ends on it counts as quick.
    private bool _isTimer;
    private float _currentDelays;

    public void OnClick(PointerEvent e)
    {
        if (_enemy.HasScale(0.5f))
            return;
        if (e.Entered == _enemy && _currentDelays < _delays)
            Deflate();
        (_isTimer, _currentDelays) = (false, 0);
    }

    protected override void Start() => _hand = Node.Add(new LerpFollow
    {
        Takes = figure => figure == _man || figure == _enemy,
        Grabbed = StartTimer,
        Dropped = figure => _hand.SnapBack(figure, 0.2f),
    });

    protected override void Tick()
    {
        if (_isTimer)
            _currentDelays += World.FrameTime;
    }

    private void StartTimer(Node figure)
    {
        // A press that ended off the level gave no click to stop its clock; that time is no part of this one.
        if (figure == _enemy)
            (_isTimer, _currentDelays) = (true, 0);
    }

    private void Deflate()
    {
        _enemy.Scale -= new Vector2(0.1f);
        if (!_enemy.HasScale(0.5f))
            return;
        _man.Hide();
        _enemy.Hide();
        _man2.Show();
        ShowResult(true, _enemy.Position);
    }
}
