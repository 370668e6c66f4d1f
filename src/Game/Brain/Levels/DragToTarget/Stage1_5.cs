namespace PuzzleParade.Game;

/// <summary>No plane will fly the man to the beach, but he can step into the poster of it.</summary>
public class Stage1_5 : StageBase, IPointerHandler
{
    private const float SpinSeconds = 2;

    [FromScene] private Node target = null!;

    private Hand _hand = null!;

    // The level hears of a release before its hand does, so the piece is still held.
    public void OnPointerUp(PointerEvent e)
    {
        var beneath = PassRelease(e);
        if (_hand.Held is not { } piece || !beneath.Exists(NameProbe.Is("Target")))
            return;
        piece.Position = target.Position;
        piece.SpinAway(SpinSeconds);
        TweenTimer(SpinSeconds, Win);
    }

    protected override void Start() => _hand = Node.Add(new ExactFollow { Takes = CanTake });

    protected virtual bool CanTake(Node piece) => piece.Name.Contains("man");
}
