namespace PuzzleParade.Game;

/// <summary>The troll wants five diamonds and there are only three, but a playing card has all five.</summary>
public class Stage113 : StageBase
{
    [FromScene] private Node handPos = null!;

    protected static Predicate<Node> IsPiece => NameProbe.Contains("Coin", "Card");

    protected virtual Hand NewHand() => new LerpFollow { Takes = IsPiece, Grip = Grip.LiftGrab, Dropped = Judge };

    protected override void Start() => Node.Add(NewHand());

    protected void Judge(Node piece)
    {
        if (piece.Name == "Card" && piece.TrySetOnto(handPos, 50))
            Win();
    }
}
