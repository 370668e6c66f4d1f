namespace PuzzleParade.Game;

/// <summary>The only record for light years around is a planet's ring: lift it off and put it on.</summary>
public class Stage137 : StageBase
{
    private const float UpwardStroke = 50;

    [FromScene] private Node backPack = null!;
    [FromScene] private Node cDPos = null!;

    /// <summary>Where the pointer was when the drag began, which is past the press by the drag threshold.</summary>
    private Vector2 firstPos;

    protected override void Start() => Node.Add(new PointerDrag
    {
        Takes = NameProbe.Is("BackPackPos", "CD"),
        Grabbed = _ => firstPos = PointerPosition,
        Moved = _ => WatchForLift(),
        Dropped = Judge,
    });

    private void WatchForLift()
    {
        if (PointerPosition.Y - firstPos.Y >= UpwardStroke)
            backPack.Show();
    }

    private void Judge(Node piece)
    {
        if (piece.TrySetOnto(cDPos, 80))
            Win();
    }
}
