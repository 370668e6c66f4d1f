namespace PuzzleParade.Game;

/// <summary>The band only mimes; the singer is a frog behind the drum.</summary>
public sealed class Stage69 : TapTargetLevel
{
    protected override void Start()
    {
        base.Start();
        Node.Add(new LerpFollow { Takes = NameProbe.Is("Mask") });
    }
}
