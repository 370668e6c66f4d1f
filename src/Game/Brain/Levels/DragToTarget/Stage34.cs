namespace PuzzleParade.Game;

/// <summary>Stars come out at noon when the moon is slid across the sun.</summary>
public sealed class Stage34 : StageBase
{
    [FromScene] private Node _area = null!;

    private Hand _hand = null!;

    protected override void Start() => _hand = Node.Add(new LerpFollow
    {
        Takes = NameProbe.Contains("Target"),
        AxisClamp = AxisClamp.Sideways,
        Moved = Judge,
        Dropped = piece => _hand.SnapBack(piece, 0),
    });

    private void Judge(Node piece)
    {
        if (!piece.TrySetOnto(_area, 20))
            return;
        _hand.Enabled = false;
        Win();
    }
}
