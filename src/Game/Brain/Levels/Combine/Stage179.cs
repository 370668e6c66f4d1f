namespace PuzzleParade.Game;

/// <summary>The lion will wash with one drop only, so all the drops must be made into one.</summary>
public sealed class Stage179 : StageBase
{
    private const float MergeReach = 60;
    private const float Growth = 0.2f;
    private const float LionReach = 100;

    [FromScene] private Node[] _waters = [];
    [FromScene] private Node _lion1 = null!;
    [FromScene] private Node _lion2 = null!;

    protected override void Start() =>
        Node.Add(new LerpFollow { Takes = NameProbe.Contains("Water"), Dropped = Judge });

    private void Judge(Node drop)
    {
        // Swallowed drops count too: the spot where one lay stays wet.
        foreach (var other in _waters.Where(other => other != drop && other.DistanceTo(drop) < MergeReach))
            drop.Absorb(other, Growth, growFrom: drop.HasScale(1) ? other : drop);

        if (_waters.LastLeft() != drop || drop.DistanceTo(_lion1) >= LionReach)
            return;
        _lion1.SwapFor(_lion2);
        drop.Hide();
        ShowResult(true, _lion1.Position);
    }
}
