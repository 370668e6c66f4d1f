namespace PuzzleParade.Game;

/// <summary>Curtains slide aside to show whether a head and a tail belong to one sausage dog or to several.</summary>
public sealed class Stage199() : ThreeButtonCounterLevel(answer: 6)
{
    protected override void Start()
    {
        base.Start();
        Node.Add(new LerpFollow { Takes = NameProbe.Contains("line"), AxisClamp = AxisClamp.Sideways });
    }
}
