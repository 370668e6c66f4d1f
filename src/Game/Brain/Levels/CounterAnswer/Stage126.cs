namespace PuzzleParade.Game;

/// <summary>More animals are flying behind the hot-air balloons.</summary>
public class Stage126() : CappedCounterLevel(answer: 7, cap: 15)
{
    // A balloon's middle stays where the whole of it can still be seen over the desert, above the keys.
    private static readonly Vector2 Lowest = new(60, 509);
    private static readonly Vector2 Highest = new(690, 849);

    protected override void Start()
    {
        base.Start();
        Node.Add(new OffsetDrag
        {
            Takes = NameProbe.Contains("Hot"),
            AxisClamp = (_, goal) => Vector2.Clamp(goal, Lowest, Highest),
        });
    }
}
