namespace PuzzleParade.Game;

/// <summary>The sleeper must not be moved into the shade; the shade can be moved onto him.</summary>
public class Stage46 : StageBase
{
    [FromScene] private Node human = null!;
    [FromScene] private Node end = null!;

    private Vector2 humanPos;

    protected override void Start()
    {
        humanPos = human.Position;
        Node.Add(new ExactFollow { Takes = NameProbe.Contains("Target", "Human"), Dropped = Judge });
    }

    protected virtual bool HasArrived(Node piece) => piece.DistanceTo(end) < 50;

    private void Judge(Node piece)
    {
        if (piece == human)
        {
            human.Position = humanPos;
            Lose();
        }
        else if (HasArrived(piece))
        {
            piece.Position = end.Position;
            Win();
        }
    }
}
