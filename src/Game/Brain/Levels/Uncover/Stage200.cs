namespace PuzzleParade.Game;

/// <summary>The mole's glasses are on his head: slide his hat off, and they drop onto his nose.</summary>
public sealed class Stage200 : StageBase
{
    [FromScene] private Node _glassesPos = null!;
    [FromScene] private Node _glasses = null!;

    private Hand _hand = null!;

    protected override void Start() => _hand = Node.Add(new LerpFollow
    {
        Takes = NameProbe.Contains("hat"),
        AxisClamp = AxisClamp.Sideways,
        Dropped = Judge,
    });

    private void Judge(Node hat)
    {
        if (hat.DistanceTo(_glasses) <= 100)
            return;
        _hand.Enabled = false;
        _glasses.Animate().MoveTo(_glassesPos.Position, 1).Then(Win);
    }
}
