namespace PuzzleParade.Game;

/// <summary>The only record for light years around is a planet's ring: lift it off and put it on.</summary>
public class Stage137 : StageBase
{
    private const float UpwardStroke = 50;

    [FromScene] private Node backPack = null!;
    [FromScene] private Node cDPos = null!;

    private Hand _hand = null!;

    protected override void Start() => _hand = Node.Add(new PointerDrag
    {
        Takes = NameProbe.Is("BackPackPos", "CD"),
        Moved = _ => WatchForLift(),
        Dropped = Judge,
    });

    private void WatchForLift()
    {
        if (_hand.Stroke.Y >= UpwardStroke)
            backPack.Show();
    }

    private void Judge(Node piece)
    {
        if (piece.TrySetOnto(cDPos, 80))
            Win();
    }
}
