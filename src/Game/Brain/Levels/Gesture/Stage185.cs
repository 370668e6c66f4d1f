namespace PuzzleParade.Game;

/// <summary>The pile of cushions under the fish is squashed down to the cat's height.</summary>
public sealed class Stage185 : StageBase
{
    private const float PixelsPerStep = 2;
    private const float LowEnough = 250;

    [FromScene] private Node _fish = null!;

    private Hand _hand = null!;

    protected override void Start() => _hand = Node.Add(new SwipeStep
    {
        Takes = NameProbe.Is("Mask"),
        Towards = -Vector2.UnitY,
        From = SwipeOrigin.LastStep,
        Stepped = Squash,
    });

    private void Squash(Node mask)
    {
        mask.Size -= new Vector2(0, PixelsPerStep);
        if (mask.Size.Y >= LowEnough)
            return;
        ShowResult(true, _fish.Position);
        _hand.LetGo();
    }
}
