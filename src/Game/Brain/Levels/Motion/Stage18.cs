namespace PuzzleParade.Game;

/// <summary>Small things can be dropped through the hole in the ice, but only a tilt shifts the walrus.</summary>
public sealed class Stage18() : TiltLevel(TiltCheck.Sideways(0.6f))
{
    private const float Reach = 80;

    [FromScene] private Node areaPos = null!;

    protected override void Start()
    {
        base.Start();
        Node.Add(new LerpFollow { Takes = NameProbe.Contains("normal"), Dropped = ThrowAway });
    }

    protected override void OnTilted() => Win();

    private void ThrowAway(Node piece)
    {
        if (piece.DistanceTo(areaPos) <= Reach)
            piece.SpinAway(1.5f);
    }
}
