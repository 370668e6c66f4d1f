namespace PuzzleParade.Game;

/// <summary>The white cells are no match for the germ; the pill that hides among the red ones is.</summary>
public class Stage157 : StageBase
{
    [FromScene] private Node virus = null!;

    private Hand _hand = null!;

    protected virtual Grip Grip => Grip.LiftGrab;

    protected virtual Vector2 MarkFor(Node pill) => Centre;

    protected override void Start() => _hand = Node.Add(new PointerDrag
    {
        Takes = NameProbe.Contains("Cells").Or(NameProbe.Is("Blood", "Pill")),
        Grip = Grip,
        Dropped = Judge,
    });

    private void Judge(Node piece)
    {
        if (piece.Name == "Pill" && piece.DistanceTo(virus) < 50)
        {
            piece.ShrinkAway(0.4f);
            ShowResult(true, MarkFor(piece));
        }
        else if (piece.Name == "Cells")
        {
            _hand.SnapBack(piece);
        }
    }
}
