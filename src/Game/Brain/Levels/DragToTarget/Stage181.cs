namespace PuzzleParade.Game;

/// <summary>The wolf huffs and puffs for as long as he is held, and is led past the piglets' candles.</summary>
public sealed class Stage181 : StageBase
{
    /// <summary>Where he goes back to.</summary>
    [FromScene] private Node _tom = null!;
    [FromScene] private Node _blow = null!;
    [FromScene] private List<Node> _fires = [];

    /// <summary>Where his breath lands.</summary>
    [FromScene] private Node _mouth = null!;

    protected override void Start() => Node.Add(new LerpFollow
    {
        Takes = NameProbe.Contains("Tom"),
        AxisClamp = AxisClamp.Sideways,
        Grabbed = StartBlowing,
        Moved = _ => BlowOutNearFires(),
        Dropped = StopBlowing,
    });

    private void StartBlowing(Node blower)
    {
        blower.KillAnimations();
        _blow.Show();
    }

    private void BlowOutNearFires()
    {
        foreach (var fire in _fires.Where(fire => fire.DistanceTo(_mouth) < 50))
            fire.Hide();
    }

    private void StopBlowing(Node blower)
    {
        _blow.Hide();
        blower.Animate().MoveTo(_tom.Position, 0.2f);
        if (!_fires.Exists(fire => fire.Active))
            Win();
    }
}
