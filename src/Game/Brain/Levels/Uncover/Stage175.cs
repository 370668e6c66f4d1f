namespace PuzzleParade.Game;

/// <summary>Nothing on the ground brings the balloon down: pull its patch off and let the air out.</summary>
public sealed class Stage175 : StageBase
{
    private Hand _hand = null!;

    protected override void Start() => _hand = Node.Add(new LerpFollow
    {
        Takes = NameProbe.Contains("Element").Or(NameProbe.Is("Patch")),
        Grip = Grip.LiftGrab,
        Dropped = Judge,
    });

    private void Judge(Node piece)
    {
        if (piece.Name == "Patch" && piece.DistanceTo(_hand.GrabbedFrom) >= 50)
            Win();
    }
}
