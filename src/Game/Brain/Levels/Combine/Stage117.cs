namespace PuzzleParade.Game;

/// <summary>Dust bunnies come back as long as one is left: heap them into one, and vacuum that.</summary>
public class Stage117 : StageBase
{
    [FromScene] private Node[] dustList = null!;
    [FromScene] private Node cleanerPos = null!;

    private Hand _hand = null!;
    private Vector2 dustLocal = Vector2.One;

    protected virtual bool Merges(float distance) => distance <= 60;

    protected override void Start() => _hand = Node.Add(new OffsetDrag
    {
        Takes = NameProbe.Contains("Dust").Or(NameProbe.Is("Cleaner")),
        BringToFront = true,
        Moved = Anim,
        Dropped = Merge,
    });

    private void Anim(Node held)
    {
        if (IsWon || held.Name != "Cleaner")
            return;
        foreach (var pile in dustList.Near(cleanerPos, distance => distance < 30))
        {
            if (pile != dustList.LastLeft())
            {
                pile.Animate().ScaleTo(0, 0.3f).Wait(0.4f).ScaleTo(dustLocal, 0.3f);
                continue;
            }

            // An earlier pass may still be about to grow it back.
            pile.KillAnimations();
            pile.ShrinkAway();
            Win();
        }
    }

    private void Merge(Node held)
    {
        if (held.Name == "Dust" && dustList.Near(held, Merges).FirstOrDefault() is { } pile)
        {
            pile.Absorb(held, 0.3f, growFrom: AbsorbMerge.Larger(pile, held));
            dustLocal = pile.Scale;
        }
        else
        {
            _hand.SnapBack(held);
        }
    }
}
