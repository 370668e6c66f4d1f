namespace PuzzleParade.Game;

/// <summary>The rabbit in the line-up is measured without his hat, and off the loot that he stands on.</summary>
public class Stage148() : PlainCounterLevel(answer: 9)
{
    protected override void Start()
    {
        base.Start();
        Node.Add(new OffsetDrag { Takes = NameProbe.Contains("Rabbit", "Box", "Hat"), BringToFront = true });
    }
}
