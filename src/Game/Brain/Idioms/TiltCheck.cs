namespace PuzzleParade.Game;

/// <summary>
/// Switches the gyroscope on and reports the first tilt, once. A device that is already tilted when the level starts
/// must come back first, so that a tilt held over from the level before does not win this one unseen.
/// </summary>
public sealed class TiltCheck : Component
{
    /// <summary>Which attitudes count as tilted.</summary>
    public required Predicate<Quaternion> Counts { get; init; }

    public required Action Tilted { get; init; }

    public static Predicate<Quaternion> Sideways(float beyond) => attitude => Math.Abs(attitude.Y) > beyond;

    public static Predicate<Quaternion> Up(float beyond) => attitude => attitude.X < -beyond;

    public static Predicate<Quaternion> AnyWay(float beyond) =>
        attitude => Math.Abs(attitude.Y) > beyond || attitude.X < -beyond;

    private bool _wasLevel;

    protected override void Awake() => World.Motion.GyroscopeOn = true;

    // Only a device that moves gives it anything to see.
    protected override bool IsBusy => false;

    protected override void Tick()
    {
        if (!Counts(World.Motion.Attitude))
        {
            _wasLevel = true;
            return;
        }
        if (!_wasLevel)
            return;
        Enabled = false;
        Tilted();
    }
}
