/*
 * Plays real levels and asks `CounterWatch` after each step whether the level counter jumped. One
 * test holds two quick but honest passes that must go unreported, the other a forged double count
 * that must be reported once.
 */
using PuzzleParade.Game;

namespace PuzzleParade.Tests;

/// <summary>What the random-input check takes for a level counted twice.</summary>
public sealed class CounterWatchTests
{
    [Fact]
    public void ASkipFollowedByATiltWinInTheNextLevelsFirstFrameIsNoJump()
    {
        var attempt = new Attempt("brain/Stage17");
        var watch = new CounterWatch(attempt.Run);
        List<string?> faults = [];
        attempt.Run.Stepped += _ => faults.Add(watch.Look());
        attempt.Run.World.Motion.GyroscopeOn = true;
        // The tilt is in place before the skip, so the next level meets it in its first frame.
        attempt.Run.World.Motion.SensorAttitude = new Quaternion(0, 0.8f, 0, 0.6f);

        attempt.Play("tap SkipButton; wait 1");

        Assert.Equal(2, attempt.LevelsPassed);
        Assert.All(faults, Assert.Null);
    }

    [Fact]
    public void ALevelCountedTwiceInOneFrameIsAJump()
    {
        var attempt = new Attempt("brain/Stage18");
        var level = attempt.Run.World.Find<StageBase>()!;
        var wasWon = false;
        // Handlers of an event run in the order they were added. This one has to precede the one
        // that calls `Look`, so that both counts fall before the same look: the win makes 17 into
        // 18, and this makes it 19.
        attempt.Run.Stepped += _ =>
        {
            if (level.IsWon && !wasWon)
                StageCounter.Brain.Advance();
            wasWon = level.IsWon;
        };
        var watch = new CounterWatch(attempt.Run);
        List<string?> faults = [];
        attempt.Run.Stepped += _ => faults.Add(watch.Look());

        attempt.Play("tilt right");

        Assert.Equal(["BrainCurrentStage jumped from 17 to 19"], faults.OfType<string>());
    }
}
