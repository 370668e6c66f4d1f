namespace PuzzleParade.Game;

/// <summary>More animals are flying behind the hot-air balloons.</summary>
public class Stage126() : CappedCounterLevel(answer: 7, cap: 15)
{
    protected override bool MarksWrongPush => false;

    protected override void Start()
    {
        base.Start();
        Node.Add(new OffsetDrag { Takes = NameProbe.Contains("Hot") });
    }
}
