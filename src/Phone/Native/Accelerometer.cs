namespace PuzzleParade.Phone;

/// <summary>Makes the game's motion values out of a real accelerometer's readings.</summary>
public sealed class Accelerometer(Motion motion)
{
    private const float StandardGravity = 9.80665f;

    /// <summary>How much of each reading goes into "up": little enough that a shake is not taken for a tilt.</summary>
    private const float Trust = 0.1f;

    private Vector3 _up = Vector3.UnitZ;

    /// <param name="reading">In m/s², x to the right, y to the top, z out of the screen. At rest it points up.</param>
    public void Report(Vector3 reading)
    {
        // The game takes gravity to point down: upright and still, y is -1, which can never look like a rise.
        motion.SensorAcceleration = -reading / StandardGravity;
        _up = Vector3.Lerp(_up, reading / StandardGravity, Trust);

        // The shortest turn from lying flat. Face down or falling there is none, and the last one stands.
        var turn = new Quaternion(Vector3.Cross(_up, Vector3.UnitZ), _up.Length() + _up.Z);
        if (turn.LengthSquared() > 1e-4f)
            motion.SensorAttitude = Quaternion.Normalize(turn);
    }
}
