namespace PuzzleParade.Game;

/// <summary>The first tilt that <paramref name="counts"/> changes the picture, for good.</summary>
public abstract class TiltLevel(Predicate<Quaternion> counts) : StageBase
{
    protected bool WasTilted { get; private set; }

    protected override void Start() => Node.Add(new TiltCheck { Counts = counts, Tilted = Tip });

    protected virtual void OnTilted()
    {
    }

    private void Tip()
    {
        WasTilted = true;
        OnTilted();
        MotionEffect.PlayAll(Node, side: World.Motion.Attitude.Y < 0 ? -1 : 1);
    }
}
