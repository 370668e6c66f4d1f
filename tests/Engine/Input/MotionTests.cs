/*
 * Feeds a shake or a tilt into the Motion of an empty scene, steps the run, and reads back the
 * acceleration or attitude that a game would see.
 */
namespace PuzzleParade.Tests;

public class MotionTests
{
    private readonly GameRun _run = GameRun.OfScene("<scene/>");

    private Motion Motion => _run.World.Motion;

    [Fact]
    public void OneShakeSatisfiesTheMostDemandingMeterAndThenRests()
    {
        var (rises, last) = (0, 0f);
        Motion.Shake();
        for (var frame = 0; frame < 120; frame++)
        {
            _run.Step();
            // A rise counts only if Y climbs by more than 0.9 within one frame, so a slow swell
            // adds nothing.
            rises += Motion.Acceleration.Y - last > 0.9f ? 1 : 0;
            last = Motion.Acceleration.Y;
        }
        Assert.InRange(rises, 11, 15);
        Assert.Equal(0, last);
    }

    [Theory]
    [InlineData(Tilt.Left, 0, -1)]
    [InlineData(Tilt.Right, 0, 1)]
    [InlineData(Tilt.Up, -1, 0)]
    public void ATiltPassesEveryThresholdOnItsOwnAxisOnceTheGyroscopeIsOn(Tilt tilt, int x, int y)
    {
        Motion.Tilt = tilt;
        _run.Wait(0.5f);
        Assert.True(Motion.Attitude.IsIdentity);

        Motion.GyroscopeOn = true;
        _run.Step();
        // Dividing by 0.71 and truncating turns the attitude into a threshold test: 0.71 gives 1,
        // 0.70 gives 0 and -0.71 gives -1.
        Assert.Equal((x, y), ((int)(Motion.Attitude.X / 0.71f), (int)(Motion.Attitude.Y / 0.71f)));

        Motion.Tilt = Tilt.None;
        _run.Wait(0.5f);
        Assert.True(Motion.Attitude.IsIdentity);
    }
}
