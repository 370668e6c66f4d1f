namespace PuzzleParade.Game;

/// <summary>A black hole swallows whatever it is given, but only a word of the question is "everything".</summary>
public sealed class Stage19 : StageBase
{
    private const string Word = "TargetText";

    [FromScene] private Node areaPos = null!;

    private bool isWin;

    protected override void Start() => Node.Add(new LerpFollow
    {
        Takes = NameProbe.Contains("normal").Or(NameProbe.Is(Word)),
        Grip = Grip.LiftGrab,
        Factor = 0.1f,
        Dropped = Judge,
    });

    protected override void Tick()
    {
        if (!isWin)
            return;
        isWin = false;
        Win();
    }

    private void Judge(Node piece)
    {
        if (piece.DistanceTo(areaPos) > 80)
            return;
        piece.SpinAway(1);
        isWin = piece.Name == Word;
    }
}
