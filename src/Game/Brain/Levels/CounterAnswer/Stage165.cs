namespace PuzzleParade.Game;

/// <summary>Three of the apples in the back row are apples from the top only.</summary>
public sealed class Stage165() : CappedCounterLevel(answer: 7, cap: 15)
{
    protected override void Start()
    {
        base.Start();
        Node.Add(new OffsetDrag { Takes = NameProbe.Contains("Apple") });
    }
}
