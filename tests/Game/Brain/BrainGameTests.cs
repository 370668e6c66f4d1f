/*
 * Plays the game around the brain levels: result marks, the celebration, and the next, back, skip
 * and hint buttons. An Attempt opens a scene and gathers Verdicts and LevelsPassed while moves are
 * played on its Run. Tests then look into the world for what is left, often after a pause long
 * enough for a late effect to show itself.
 */
using PuzzleParade.Game;

namespace PuzzleParade.Tests;

public sealed class BrainGameTests
{
    private const string WinLevelOne = "tap Sheep";

    private readonly Attempt _attempt = new("brain/Stage1");

    private GameRun Run => _attempt.Run;

    [Fact]
    public void AWrongAnswerOnlyShowsItsMark()
    {
        Run.Play("tap Cloud; wait 0.2");

        Assert.True(Run.Find("Wrong").Scale.X > 1);
        Assert.Equal([Verdict.Wrong], _attempt.Verdicts);
        Assert.Equal(0, _attempt.LevelsPassed);
        Assert.False(Run.Find("NextButton").IsShown);
    }

    [Fact]
    public void ASecondWrongAnswerPopsItsMarkAgainFromNothing()
    {
        Run.Play("tap Cloud; wait 0.1; tap Cloud");

        // The first mark would be growing past full size by now, so a scale below 0.9 shows that
        // the second tap began the pop again.
        Assert.InRange(Run.Find("Wrong").Scale.X, 0.1f, 0.9f);
        Assert.Equal([Verdict.Wrong, Verdict.Wrong], _attempt.Verdicts);
    }

    [Fact]
    public void AWinIsCelebratedAfterItsMarkAndLocksTheLevel()
    {
        Run.Play($"{WinLevelOne}; wait 0.5");
        // The celebration starts between 0.5 and 0.7 seconds after the win, which leaves the mark
        // time to be seen.
        Assert.Null(Run.World.Find<WinEffect>());
        Assert.NotNull(Run.Wait(0.2f).World.Find<WinEffect>());

        Assert.Throws<MoveException>(() => Run.Play("tap Cloud"));
        // Taps can no longer reach the level, so ShowResult is called directly to check that the
        // stage itself ignores results after a win, whether right or wrong.
        Run.World.Find<StageBase>()!.ShowResult(true, Vector2.Zero);
        Run.World.Find<StageBase>()!.ShowResult(false, Vector2.Zero);
        Assert.Equal([Verdict.Right], _attempt.Verdicts);
        Assert.Equal(1, _attempt.LevelsPassed);
    }

    /// <summary>
    /// A pause of 0 leaves before the celebration has started, and 2 leaves while it is there. Both
    /// must end without one, so a pending celebration has to be dropped along with the old level.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void NextLoadsTheFollowingLevelWithNoCelebrationLeft(int pause)
    {
        Run.Play($"{WinLevelOne}; wait {pause}; tap NextButton; wait 2");

        Assert.Equal("Level 2", Run.TextOf("StageText"));
        Assert.NotNull(Run.World.Find<Stage2>());
        Assert.Null(Run.World.Find<WinEffect>());
        Assert.Null(Run.World.Find<Ribbon>());
        Assert.All(Run.Find("StageContent").Children, shown => Assert.True(shown.HasScale(1), $"{shown} is shrunk"));
        Assert.Equal(1, _attempt.LevelsPassed);
    }

    [Theory]
    [InlineData("250,1226")]
    [InlineData("500,1226")]
    public void ADoubleClickOnNextDoesNotReachTheButtonThatTakesItsPlace(string place)
    {
        // The second tap lands where a button of the new level appears. It must play no video, yet
        // the same place must respond half a second later.
        Run.Play($"{WinLevelOne}; tap {place} x2; wait 0.5");
        Assert.Equal(("Level 2", 0), (Run.TextOf("StageText"), Run.Device.Ads.RewardedVideosShown));

        Assert.Equal(1, Run.Play($"tap {place}").Device.Ads.RewardedVideosShown);
    }

    [Fact]
    public void LeavingAtOnceKeepsTheWin()
    {
        Run.Play($"{WinLevelOne}; tap BackButton; wait 2");

        Assert.Null(Run.World.Find<BrainGame>());
        Assert.Equal(1, _attempt.LevelsPassed);
    }

    [Fact]
    public void ASkippedLevelGivesNoLateVerdict()
    {
        var attempt = new Attempt("brain/Stage96");
        attempt.Play(attempt.Scene.Walkthrough!);
        // Progress is set back to the first level so that the skip leads to Level 2. The
        // walkthrough's verdict is still due at this moment and must be dropped with its level.
        attempt.Run.Device.Store.SetInt(StageCounter.Brain.Key, 0);
        attempt.Play("tap SkipButton; wait 3");

        Assert.Empty(attempt.Verdicts);
        Assert.Equal("Level 2", attempt.Run.TextOf("StageText"));
    }

    [Fact]
    public void TheHintPlaysOneVideoALevelAndBothControlsOutliveAVideoThatFails()
    {
        var ads = Run.Device.Ads;
        ads.FailShows = true;
        Run.Play("tap TipButton; tap SkipButton; wait 1");
        ads.FailShows = false;

        Run.Play("tap TipButton; wait 1; tap TipButton; wait 1");
        // Failed videos neither count nor use up the hint, and a second tap on it in the same
        // level plays nothing. The skip then makes two videos and the next level's hint three.
        Assert.Equal((1, 0), (ads.RewardedVideosShown, _attempt.LevelsPassed));

        Run.Play("tap SkipButton; wait 1; tap TipButton; wait 1");
        Assert.Equal((3, 1), (ads.RewardedVideosShown, _attempt.LevelsPassed));
        Assert.Null(Run.World.Find<WinEffect>());
    }

    [Fact]
    public void APieceCaughtOnItsWayBackStillGoesHome()
    {
        var run = new Attempt("daily/Stage153").Run;
        // Home is read before the first move, since the second drag picks the piece up somewhere
        // on its way back.
        var home = run.Find("Item1").Position;

        // Caught as it flies home, by a drag that keeps up with it.
        run.Play("drag Item1 by 300,-500; drag Item1 by -150,250 in 0.05; wait 1");

        Assert.True(run.Find("Item1").IsAt(home));
    }
}
