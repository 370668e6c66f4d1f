namespace PuzzleParade.Game;

/// <summary>One hen is a cardboard cut-out, and the fox is behind it.</summary>
public sealed class Stage2 : TapTargetLevel
{
    protected override void Start()
    {
        base.Start();
        Node.Add(new OffsetDrag { Takes = NameProbe.Is("Mask") });
    }
}
