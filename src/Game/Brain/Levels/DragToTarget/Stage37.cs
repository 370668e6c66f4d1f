namespace PuzzleParade.Game;

/// <summary>The box is too small for the picnic, but just right for the anthill.</summary>
public sealed class Stage37 : StageBase
{
    [FromScene] private Node target = null!;

    private Hand _hand = null!;

    protected override void Start() =>
        _hand = Node.Add(new LerpFollow { Takes = NameProbe.Contains("Item"), BringToFront = true, Moved = Judge });

    private void Judge(Node piece)
    {
        if (piece.Name != "ItemBox" || !piece.TrySetOnto(target, 20))
            return;
        _hand.Enabled = false;
        Win();
    }
}
