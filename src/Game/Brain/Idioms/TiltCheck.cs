namespace PuzzleParade.Game;

/// <summary>
/// Switches the gyroscope on and reports the first frame in which the device is tilted, once. A device that is
/// already tilted when the check begins counts in that first frame.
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

    protected override void Awake() => World.Motion.GyroscopeOn = true;

    // Only a device that moves gives it anything to see.
    protected override bool IsBusy => false;

    protected override void Tick()
    {
        if (!Counts(World.Motion.Attitude))
            return;
        Enabled = false;
        Tilted();
    }
}
