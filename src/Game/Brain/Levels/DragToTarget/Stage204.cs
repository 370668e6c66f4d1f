namespace PuzzleParade.Game;

/// <summary>The fire needs two sticks, and one of the reindeer is a dog that is wearing them.</summary>
public sealed class Stage204 : StageBase
{
    [FromScene] private Image bg = null!;
    [FromScene] private Sprite bgImg = null!;
    [FromScene] private Node firePos = null!;

    private int count;

    protected override void Start() =>
        Node.Add(new LerpFollow { Takes = NameProbe.Contains("Item"), Grip = Grip.LiftGrab, Dropped = Judge });

    private void Judge(Node item)
    {
        if (item.DistanceTo(firePos) >= 80)
            return;
        item.ShrinkAway();
        if (++count != 2)
            return;
        bg.Sprite = bgImg;
        Win();
    }
}
