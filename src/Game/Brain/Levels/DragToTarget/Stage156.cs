namespace PuzzleParade.Game;

/// <summary>The potion takes three round things, and none of those laid out for it is round.</summary>
public class Stage156 : StageBase
{
    [FromScene] private Node _pot = null!;

    private int roundCount;

    protected static Predicate<Node> IsRound => NameProbe.Contains("Round");

    protected static Predicate<Node> IsLoose => NameProbe.Is("Rabbit", "Banana", "Watermelon").Or(IsRound);

    protected override void Start() =>
        Node.Add(new LerpFollow { Takes = IsLoose, Grip = Grip.LiftGrab, BringToFront = true, Dropped = Judge });

    protected virtual Vector2 MarkFor(Node pot) => Centre;

    protected void Judge(Node piece)
    {
        if (!IsRound(piece) || piece.DistanceTo(_pot) > 100)
            return;
        piece.ShrinkAway();
        if (++roundCount == 3)
            ShowResult(true, MarkFor(_pot));
    }
}
