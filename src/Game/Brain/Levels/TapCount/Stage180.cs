namespace PuzzleParade.Game;

/// <summary>The dragon is only inflatable: no charge harms it, but every quick poke lets some air out.</summary>
public sealed class Stage180 : StageBase, IPointerHandler
{
    /// <summary>A press as long as this is a drag, not a poke.</summary>
    private const float _delays = 0.3f;

    [FromScene] private Node _man = null!;
    [FromScene] private Node _enemy = null!;
    [FromScene] private Node _man2 = null!;

    private Hand _hand = null!;
    private double _pressedAt;

    public void OnPointerDown(PointerEvent e) => _pressedAt = World.Time;

    public void OnClick(PointerEvent e)
    {
        if (e.Entered != _enemy || World.Time - _pressedAt >= _delays)
            return;
        _enemy.Scale -= new Vector2(0.1f);
        if (!_enemy.HasScale(0.5f))
            return;
        _man.Hide();
        _enemy.Hide();
        _man2.Show();
        ShowResult(true, _enemy.Position);
    }

    protected override void Start() => _hand = Node.Add(new LerpFollow
    {
        Takes = figure => figure == _man || figure == _enemy,
        Dropped = figure => _hand.SnapBack(figure, 0.2f),
    });
}
