namespace PuzzleParade.Game;

/// <summary>None of the players can keep every ball out of the goal, but the spider can.</summary>
public sealed class Stage89 : StageBase, IPointerHandler
{
    [FromScene] private Node end = null!;

    private Hand _hand = null!;

    // Every release is judged, even with an empty hand. The level hears of it before the hand lets go.
    public void OnPointerUp(PointerEvent e)
    {
        if (_hand.Held is { } piece && !piece.Name.Contains("Human") && NameUnderPointer.Contains("EndPos"))
        {
            piece.Position = end.Position;
            Win();
        }
        else
        {
            Lose();
        }
    }

    protected override void Start() =>
        _hand = Node.Add(new ExactFollow { Takes = NameProbe.Contains("Target", "Human") });
}
