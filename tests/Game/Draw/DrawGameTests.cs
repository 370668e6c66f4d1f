using Notification;
using PuzzleParade.Game;

namespace PuzzleParade.Tests;

public sealed class DrawGameTests
{
    [Fact]
    public void TheFirstFigureShowsItsDotsUnaskedAndOnePassIsKept()
    {
        var run = GameRun.Launch();
        Assert.Equal("Level 1", run.TextOf("LevelText"));
        var lit = Lights(run);
        Assert.Equal(Points(run).Count, lit.Count);
        Assert.Empty(Lights(run.Wait(0.3f)).Intersect(lit));

        Solve(run);
        Assert.Empty(Lights(run.Wait(0.5f)));

        var again = GameRun.Launch(new HeadlessDevice { Store = run.Device.Store });
        Assert.Equal("Level 2", again.TextOf("LevelText"));
        Assert.Empty(Lights(again));
    }

    [Fact]
    public void APassCountsAtOnceAndIsThenStampedAndCelebrated()
    {
        var run = Open(2);
        var question = run.World.Root.ShownTree().Single(node => node.Id == WinEffect.QuestionId);
        var asked = question.Position;
        Stroke(run, Points(run).Select(point => point.Position));
        Assert.Equal(2, StageCounter.Draw.Value);
        Assert.Equal(SoundType.GameWin, run.Device.Sounds[^1]);
        Assert.True(run.Find("Part").IsShown);
        Assert.False(run.Find("TipButton").IsShown);

        run.Wait(0.85f);
        Assert.Equal((SoundType.GameWin, 0), (run.Device.Sounds[^1], Buzzes(run)));
        run.Wait(0.1f);
        Assert.Equal((SoundType.Stamp, 1), (run.Device.Sounds[^1], Buzzes(run)));
        Assert.Null(run.World.Find("NextButton"));
        run.Wait(0.2f);
        Assert.NotNull(run.World.Find<WinEffect>());

        run.Play("press 375,700");
        Assert.Null(run.World.Find<Line>());
        run.Play("release; tap NextButton");
        Assert.Equal("Level 3", run.TextOf("LevelText"));
        Assert.Null(run.World.Find<WinEffect>());
        Assert.Null(run.World.Find<Ribbon>());
        Assert.True(question.IsAt(asked) && question.HasScale(1), "the question is left shrunk");
        Assert.True(run.World.Find<DrawStage>()!.Node.HasScale(DrawStage.Scale), "the figure is left shrunk");
        Assert.True(run.Find("Stamp").HasScale(0));
    }

    [Fact]
    public void ADoubleClickOnNextAsksForNoHint()
    {
        var run = Open(2);
        Solve(run);
        run.Play("wait 1.5; tap 375,1226 x2; wait 0.5");
        Assert.Equal(("Level 3", 0), (run.TextOf("LevelText"), run.Device.Ads.RewardedVideosShown));

        Assert.Equal(1, run.Play("tap 375,1226").Device.Ads.RewardedVideosShown);
    }

    [Fact]
    public void TwoHalfLinesDoNotAddUp()
    {
        var run = Open(1);
        var points = Points(run).Select(point => point.Position).ToList();
        Stroke(run, points[..^2]);
        Assert.Null(run.World.Find<Line>());
        Stroke(run, points[2..]);
        Assert.Equal(0, StageCounter.Draw.Value);
    }

    [Theory]
    [InlineData(69.9f, true)]
    [InlineData(70.4f, false)]
    public void APointIsCoveredFromSeventyPixels(float distance, bool covered)
    {
        var run = Open(2);
        var point = Points(run)[0];
        run.Player.Press(new Place(point.Position + new Vector2(0, distance)));
        Assert.Equal(covered, point.isCover);
    }

    [Fact]
    public void AHeldPointerAddsAPointEveryFrameAndCrumbsThatGoAway()
    {
        var run = Open(2).Play("press 375,700").Step(19);
        Assert.Equal(20, run.World.Find<Line>()!.Points.Count);
        Assert.Equal(4, run.FindAll("Crumb(Clone)").Count());
        Assert.Equal([SoundType.Draw, SoundType.Draw], run.Device.Sounds);
        Assert.Empty(run.Play("release; wait 1").FindAll("Crumb(Clone)"));
    }

    [Theory]
    [InlineData("BackButton")]
    [InlineData("TipButton")]
    public void ALineThatBeginsOnAButtonCoversLikeAnyOther(string button)
    {
        var run = Open(1);
        Stroke(run, Points(run).Select(point => point.Position).Prepend(run.Find(button).Position));
        Assert.Equal(1, StageCounter.Draw.Value);
    }

    [Theory]
    [InlineData(0, 14, "3 6 9 12 14")]
    [InlineData(67, 73, "68 70 71 72 73")]
    public void InterstitialsComeMoreOftenAsPassesAddUp(int from, int to, string expected)
    {
        var run = Open(1);
        run.World.Store.SetInt(DrawGameManager.PassKey, from);
        List<int> shownAt = [];
        for (var pass = from + 1; pass <= to; pass++)
        {
            var before = run.Device.Ads.InterstitialsShown;
            Solve(run).Play("wait for NextButton; tap NextButton");
            if (run.Device.Ads.InterstitialsShown > before)
                shownAt.Add(pass);
        }
        Assert.Equal(expected, string.Join(' ', shownAt));
    }

    [Fact]
    public void WithNoVideoTheHintButtonOpensAWindowThatCannotBeDrawnThrough()
    {
        var device = new HeadlessDevice { Ads = { FailLoads = true } };
        var run = new Attempt("draw/drawStage2", device).Play("tap TipButton; wait 0.5").Run;
        Solve(run);
        Assert.Equal(1, StageCounter.Draw.Value);

        run.Play("tap CloseButton; tap TipButton");
        Assert.NotNull(run.World.Find<AdTipWindow>());
        Assert.Empty(Lights(run));
    }

    [Fact]
    public void AVideoThatFailsToShowGrantsNothingAndBlocksNothing()
    {
        var run = Open(2);
        run.Device.Ads.FailShows = true;
        Assert.Empty(Lights(run.Play("tap TipButton")));
        run.Device.Ads.FailShows = false;
        Assert.NotEmpty(Lights(run.Play("tap TipButton")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnyWatchedVideoShowsTheDots(bool watched)
    {
        var run = Open(2);
        NotificationCenter.Default.Post(NotificationKey.ViewRewardAd, watched);
        Assert.Equal(watched, Lights(run.Step()).Count > 0);
    }

    [Fact]
    public void ASecondScreenReplacesTheFirstAndBackLeadsToTheMenu()
    {
        var run = Open(1);
        GameMode.Draw.Open();
        Solve(run.Step(2));
        Assert.Equal(1, StageCounter.Draw.Value);

        run.Play("tap BackButton; wait 1");
        Assert.Null(run.World.Find<DrawGameManager>());
        Assert.NotNull(run.World.Find("Canvas"));
    }

    [Fact]
    public void TheGuidingHandTracesThePointsAndFadesAway()
    {
        var run = Open(1);
        var hand = run.Find("GuideGestures").Get<GuideGestures>();
        hand.points = [.. Points(run)];
        hand.Show();
        hand.Guide();
        Assert.True(run.WaitUntil(() => hand.Node.IsAt(hand.points[^1].Node), seconds: 5));
        Assert.Equal(0, run.Wait(12).Find("GuideGestures").Get<Image>().Alpha);
    }

    private static GameRun Open(int figure) => new Attempt($"draw/drawStage{figure}").Run;

    private static List<TargetPoint> Points(GameRun run) =>
        [.. run.World.Root.Tree().Select(node => node.TryGet<TargetPoint>()).OfType<TargetPoint>()];

    private static List<Node> Lights(GameRun run) => [.. run.FindAll("Light").Where(light => light.IsShown)];

    private static int Buzzes(GameRun run) => run.Device.NativeCalls.Count(call => call.Method == "startVibrator");

    private static GameRun Solve(GameRun run) =>
        run.Play(SceneFile.Load($"draw/drawStage{StageCounter.Draw.Value + 1}").Walkthrough!);

    private static void Stroke(GameRun run, IEnumerable<Vector2> points)
    {
        run.Player.Press(new Place(points.First()));
        run.Player.Trace(points);
        run.Player.Release();
    }
}
