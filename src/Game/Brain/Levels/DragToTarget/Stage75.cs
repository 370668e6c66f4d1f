namespace PuzzleParade.Game;

/// <summary>The jar is out of reach, but the cat will go wherever the red dot goes.</summary>
public sealed class Stage75 : StageBase
{
    [FromScene] private Node _area = null!;

    private Hand _hand = null!;

    protected override void Start() =>
        _hand = Node.Add(new ExactFollow { Takes = NameProbe.Contains("Target"), Dropped = Judge });

    private void Judge(Node piece)
    {
        // Once it has been picked up, the dot jumps to every later press.
        _hand.Hold(piece);
        if (piece.DistanceTo(_area) >= 80)
            return;
        piece.Position = (UnderPointer ?? piece).Position;
        Win();
    }
}
