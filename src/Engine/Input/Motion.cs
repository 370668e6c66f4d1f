namespace PuzzleParade.Engine;

/// <summary>
/// The motion sensors. The values come from a real sensor where there is one, and from <see cref="Shake"/> and
/// <see cref="Tilt"/>, which move the device as a hand would.
/// </summary>
public sealed class Motion
{
    private const int FramesPerSwing = 3;
    private const int ShakeFrames = 26 * FramesPerSwing;
    private const float SwingStrength = 0.8f;
    private const float FullTilt = 0.78f;
    private const float TiltPerFrame = FullTilt / 18;

    private int _shakeFramesLeft;

    /// <summary>In units of standard gravity.</summary>
    public Vector3 Acceleration { get; private set; }

    /// <summary>Level until <see cref="GyroscopeOn"/> is set.</summary>
    public Quaternion Attitude { get; private set; } = Quaternion.Identity;

    public bool GyroscopeOn { get; set; }

    public Vector3 SensorAcceleration { get; set; }

    public Quaternion SensorAttitude { get; set; } = Quaternion.Identity;

    /// <summary>The way the player is tipping the device. It follows over a few frames.</summary>
    public Tilt Tilt { get; set; }

    /// <summary>How far <see cref="Tilt"/> has tipped it so far, as the x and y of an attitude.</summary>
    public Vector2 Lean { get; private set; }

    /// <summary>The swing of the present shake: -1 or 1, and 0 at rest.</summary>
    public int Swing => _shakeFramesLeft == 0 ? 0 : _shakeFramesLeft / FramesPerSwing % 2 * 2 - 1;

    /// <summary>One good shake: a dozen swings up and down. Calling it again keeps the shaking going.</summary>
    public void Shake() => _shakeFramesLeft = ShakeFrames + _shakeFramesLeft % (2 * FramesPerSwing);

    /// <summary>Neither shaking nor on its way to a tilt, nor moved by a sensor that the game has not yet seen.</summary>
    internal bool IsStill =>
        _shakeFramesLeft == 0 && Lean == Goal && Acceleration == SensorAcceleration
        && (!GyroscopeOn || Lean != Vector2.Zero || Attitude == SensorAttitude);

    private Vector2 Goal => FullTilt * Tilt switch
    {
        Tilt.Left => -Vector2.UnitY,
        Tilt.Right => Vector2.UnitY,
        Tilt.Up => -Vector2.UnitX,
        _ => Vector2.Zero,
    };

    internal void Advance()
    {
        _shakeFramesLeft = Math.Max(0, _shakeFramesLeft - 1);
        Acceleration = SensorAcceleration + new Vector3(0, Swing * SwingStrength, 0);

        var goal = Goal;
        var way = Vector2.Distance(Lean, goal);
        Lean = way <= TiltPerFrame ? goal : Vector2.Lerp(Lean, goal, TiltPerFrame / way);
        if (!GyroscopeOn)
            return;

        // The player's tilt replaces the sensor's: added to that of an upright tablet, it would fall short.
        Attitude = Lean == Vector2.Zero
            ? SensorAttitude
            : new Quaternion(Lean.X, Lean.Y, 0, MathF.Sqrt(1 - Lean.LengthSquared()));
    }
}
