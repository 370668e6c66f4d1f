using PuzzleParade.Game;
using PuzzleParade.Game.MiniGame;

namespace PuzzleParade.Tests;

public class MiniGameTests
{
    /// <param name="growth">"3:3x12" is 12 items in 3 rows once 3 boards are cleared; for a tune, its length.</param>
    [Theory]
    [InlineData("AttentionGame", 90, 5, "MINIGAME_ATTENTIONGAME_SCORE", 1, "0:2x8 3:3x12 6:3x16 9:4x16")]
    [InlineData("MemoryGame", 120, 10, "MINIGAME_MEMORYGAME_SCORE", 1, "0:2x6 1:2x8 2:3x12 3:4x16")]
    [InlineData("NumberGame", 60, 1, "MINIGAME_NUMBERGAME_SCORE", 1, "0:2x6 3:2x8 6:3x12 9:4x16")]
    [InlineData("LogicGame", 90, 5, "MINIGAME_LOGICGAME_SCORE", 2, "")]
    [InlineData("GradientMemoryGame", 120, 15, "MINIGAME_GRADIENMEMORYGAME_SCORE", 1, "0:3x9 1:3x12 2:4x16 5:5x25")]
    [InlineData("ImageAttentionGame", 120, 2, "MINIGME_IMAGEATTENTIONGAME_SCORE", 0, "0:1x3")]
    [InlineData("RhythmGame", 120, 2, "MINIGME_RHYTHMGAME_SCORE", 1, "0:2 1:3 3:4 5:5 7:6 9:7 10:8 11:9 12:10 13:10")]
    public void EachGameIsPlayedFromTheHubToItsTimeOut(
        string game, int seconds, int points, string key, int buzzesPerSlip, string growth)
    {
        var run = Open(game);
        var player = MiniGamePlayer.At(game, run);
        var began = run.World.Time;
        for (var board = 0; player.PlayBoard(slip: board is 1 or 4); board++)
            Assert.Equal($"Score: {player.Rights * points}", run.TextOf("CurrentScore"));
        Assert.True(run.WaitUntil(() => run.Find("ResultPanel").IsShown, 2));

        var score = player.Rights * points;
        Assert.InRange(run.World.Time - began, seconds - 1.2, seconds);
        Assert.Equal("Time: 00:00", run.TextOf("Time"));
        Assert.Equal($"Score: {score}", run.Step().TextOf("FinalScore"));
        Assert.Equal("Your best yet!", run.TextOf("Praise"));
        Assert.Equal((2, 2 * buzzesPerSlip), (player.Wrongs, run.Device.NativeCalls.Count(IsBuzz)));
        Assert.Equal((1, 0), (GamesFinished(), run.Device.Ads.InterstitialsShown));
        AssertGrowth(player, growth);
        if (player is AttributePlayer judge)
            Assert.InRange((float)judge.Alike / (judge.Rights + judge.Wrongs), 0.35f, 0.65f);

        // After a restart there is no guide, play begins by itself, and the best score stands.
        run = Open(game, new HeadlessDevice { Store = run.Device.Store });
        Assert.False(run.Find("Guide").IsShown);
        player = MiniGamePlayer.At(game, run);
        Assert.True(player.PlayBoard());
        Assert.Equal($"Score: {player.Rights * points}", run.TextOf("CurrentScore"));
        Assert.Equal(($"Best: {score}", score), (run.TextOf("BestScore"), run.Device.Store.GetInt(key)));
    }

    [Fact]
    public void TheClockWaitsForTheGuideAndSpeaksThePlayersLanguage()
    {
        var run = Open("ImageAttentionGame", new HeadlessDevice { Language = DeviceLanguage.German }).Wait(5);
        Assert.Equal("02:00", run.TextOf("Time"));

        run.Play("tap Guide/Button").WaitUntil(() => run.TextOf("Time") != "02:00", 1);
        Assert.Equal("Zeit: 01:59", run.TextOf("Time"));
    }

    [Theory]
    [InlineData(6, "Your best yet!")]
    [InlineData(7, "Good try!")]
    public void SkippingShowsTheResultAndAnAdButEarnsNoMedalStep(int best, string praise)
    {
        var device = new HeadlessDevice();
        device.Store.SetInt("MINIGAME_NUMBERGAME_SCORE", best);
        var run = Open("NumberGame", device);
        MiniGamePlayer.At("NumberGame", run).PlayBoard();

        run.Play("tap SkipButton");
        Assert.Equal((praise, $"Best: {best}"), (run.TextOf("Praise"), run.TextOf("FinalBest")));
        Assert.Throws<MoveException>(() => run.Player.Tap(run.Find("Board").Children[0]));
        run.Wait(60);
        Assert.Equal((0, 1), (GamesFinished(), device.Ads.InterstitialsShown));

        run.Play("tap ContinueButton; wait 1");
        Assert.Null(run.World.Find("NumberGame(Clone)"));
        run.Player.Reach(run.Find("NumberGame"));
    }

    [Fact]
    public void ABoardThatWouldHaveNoTargetIsDrawnAgain()
    {
        var run = Open("GradientMemoryGame");
        var game = run.World.Find<MiniGame_GradientMemoryGame>()!;

        // One draw of nine cells in 512 comes up empty.
        for (var deal = 0; deal < 3000; deal++)
        {
            game.Init();
            Assert.Contains(game.Node.FindAll<MiniGame_GradienItem>(), cell => cell.GetTartget());
            run.Step();
        }
    }

    private static GameRun Open(string game, HeadlessDevice? device = null) =>
        new Attempt($"minigame/{game}", device).Run;

    private static bool IsBuzz((string Method, object[] Arguments) call) => call.Method == "startVibrator";

    private static int GamesFinished() => AchievementDataHandler.instance.GetAchievementDatas()[0].progress;

    private static void AssertGrowth(MiniGamePlayer player, string growth)
    {
        var steps = growth.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(step => step.Split(':'))
            .Select(step => (Cleared: int.Parse(step[0]), Shape: step[1])).ToList();
        Assert.All(steps, step => Assert.Contains(step, player.Boards));
        Assert.All(player.Boards, board =>
            Assert.Equal(steps.Last(step => step.Cleared <= board.Cleared).Shape, board.Shape));
    }
}
