/*
 * Feeds shakes and tilts to the motion levels and checks how strong, how many and how long they
 * must be. Ordinary cases use the written moves of Attempt. The limits are tested by setting the
 * sensor values of the world directly, through Jerk for acceleration and Lean for attitude, both
 * of which then let the run go on so that the level can notice.
 */
namespace PuzzleParade.Tests;

/// <summary>How much shaking and which tilts each motion level answers to.</summary>
public sealed class MotionLevelTests
{
    [Theory]
    [InlineData("brain/Stage7", "tap Toy; tilt left; tap Toy; shake; tap Owl; tap Toy", "Wrong Wrong Wrong Right")]
    [InlineData("brain/Stage61", "tap Globe; shake x2", "Wrong Right")]
    [InlineData("brain/Stage85", "tap Mixed; shake; tap Jar", "Wrong Wrong")]
    [InlineData("brain/Stage11", "tap Cake; shake; tap Cake; tilt up; tap Box; tap Cake", "Wrong Wrong Wrong Right")]
    [InlineData("brain/Stage11", "drag Ball by 250,0; tap Ball", "Wrong")]
    [InlineData("brain/Stage18", "drag normal1 to Hole; drag normal2 to Hole; drag normal3 to Hole; tilt up", "")]
    [InlineData("brain/Stage43", "tilt up; wait 2", "")]
    [InlineData("brain/Stage44", "tap Shutter; tilt left; tap Shutter", "Wrong Right")]
    [InlineData("brain/Stage76", "tap Jelly; tilt up; tap Juice; tap Jelly", "Wrong Wrong Right")]
    [InlineData("brain/Stage94", "tilt left; tilt right; tap InPan; tilt up; tap Served", "Wrong Wrong")]
    public void MovesGiveTheirVerdicts(string scene, string moves, string verdicts) =>
        Assert.Equal(verdicts, string.Join(' ', new Attempt(scene).Play(moves + "; wait 1").Verdicts));

    /// <summary>
    /// The row gives the number of strong jerks needed and the strength they must exceed. For
    /// Globe, 20 jerks of 0.55 and 9 of 0.65 still leave a tap wrong, and the tenth strong one
    /// settles it.
    /// </summary>
    [Theory]
    [InlineData("brain/Stage7", "Toy", 6, 0.9f)]
    [InlineData("brain/Stage40", "Rattler", 1, 0.6f)]
    [InlineData("brain/Stage42", "Dog", 11, 0.6f)]
    [InlineData("brain/Stage61", "Globe", 10, 0.6f)]
    [InlineData("brain/Stage85", "Mixed", 11, 0.6f)]
    public void OnlySoManyJerksOfSuchStrengthWillDo(string scene, string target, int rises, float distance)
    {
        var attempt = new Attempt(scene);

        Jerk(attempt, distance - 0.05f, times: 20);
        Jerk(attempt, distance + 0.05f, times: rises - 1);
        attempt.Play($"tap {target}");
        Jerk(attempt, distance + 0.05f, times: 1);
        // Some levels are won by the last jerk itself, while others, such as Stage7, still need a
        // tap on the target.
        if (attempt.LevelsPassed == 0)
            attempt.Play($"tap {target}");

        Assert.Equal([Verdict.Wrong, Verdict.Right], attempt.Verdicts);
    }

    /// <summary>
    /// The threshold is compared with the y part of the attitude quaternion, not with an angle. The
    /// shallower lean is also held for 4 seconds, so its failure is down to steepness and not to
    /// time.
    /// </summary>
    [Theory]
    [InlineData("brain/Stage18", 0.6f)]
    [InlineData("brain/Stage39", 0.5f)]
    [InlineData("brain/Stage43", 0.7f)]
    [InlineData("brain/Stage62", 0.6f)]
    public void AHeldTiltWinsOnceItIsSteepEnough(string scene, float threshold)
    {
        var attempt = new Attempt(scene);

        Lean(attempt, threshold - 0.02f);
        Assert.Empty(attempt.Verdicts);
        Lean(attempt, threshold + 0.02f);
        Assert.Equal([Verdict.Right], attempt.Verdicts);
    }

    [Theory]
    [InlineData("brain/Stage18", 0, 0.8f, "wait 0.1", "Right")]
    [InlineData("brain/Stage39", 0, -0.8f, "wait 2.2", "Right")]
    [InlineData("brain/Stage62", -0.8f, 0, "wait 0.9", "")]
    [InlineData("brain/Stage62", -0.8f, 0, "wait 1.2", "Right")]
    [InlineData("brain/Stage44", 0, 0.8f, "tap Shutter", "Right")]
    [InlineData("brain/Stage94", -0.2f, 0, "tap InPan", "Right")]
    public void ADeviceAlreadyTiltedWhenTheLevelLoadsCounts(string scene, float x, float y, string moves, string verdicts)
    {
        var attempt = new Attempt(scene);
        // Verdicts from before the reload are counted here and skipped at the end, so only those
        // of the reloaded level are compared.
        var heard = attempt.Verdicts.Count;
        attempt.Run.World.Motion.GyroscopeOn = true;
        // The last part brings the quaternion to length 1: 0.8 goes with 0.6. The attitude has to
        // be set before Reload, or the level would start upright and see the tilt arrive.
        attempt.Run.World.Motion.SensorAttitude = new Quaternion(x, y, 0, MathF.Sqrt(1 - x * x - y * y));
        attempt.Reload();

        attempt.Play(moves);

        Assert.Equal(verdicts, string.Join(' ', attempt.Verdicts.Skip(heard)));
    }

    [Fact]
    public void TheOwlsBuzzTheDeviceOnce() =>
        Assert.Equal(1, new Attempt("brain/Stage7").Play("shake x2").Run.Device.Vibrations);

    [Fact]
    public void ASecondTiltDoesNotFlipThePancakeBack() =>
        Assert.Equal(180, new Attempt("brain/Stage94").Play("tilt up; tilt up").Run.Find("InPan").WrappedAngle);

    [Theory]
    [InlineData("left", -1)]
    [InlineData("right", 1)]
    public void TheWalrusSlidesDownhill(string way, int side)
    {
        var attempt = new Attempt("brain/Stage18");
        var walrus = attempt.Run.Find("Walrus");
        var start = walrus.Position.X;

        attempt.Play($"tilt {way}");

        // Sign gives 0 for a walrus that has not moved, which fails for both ways.
        Assert.Equal(side, Math.Sign(walrus.Position.X - start));
    }

    /// <summary>
    /// A jerk takes two frames, one at zero and one at full strength, so 3 times gives 0, s, 0, s,
    /// 0, s and three rises. As a call starts at zero, its first jerk is also a rise after an
    /// earlier call; 0 times plays no frame.
    /// </summary>
    private static void Jerk(Attempt attempt, float strength, int times)
    {
        for (var frame = 0; frame < 2 * times; frame++)
        {
            attempt.Run.World.Motion.SensorAcceleration = new Vector3(0, frame % 2 * strength, 0);
            attempt.Run.Step();
        }
    }

    /// <summary>
    /// The attitude stays set after the return, so a second call tilts straight from the first
    /// lean, without passing through upright.
    /// </summary>
    private static void Lean(Attempt attempt, float y)
    {
        attempt.Run.World.Motion.SensorAttitude = new Quaternion(0, y, 0, MathF.Sqrt(1 - y * y));
        attempt.Run.Wait(4);
    }
}
