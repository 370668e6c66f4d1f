using PuzzleParade.Game;

namespace PuzzleParade.Tests;

/// <summary>What holds for every brain teaser and daily puzzle, played in the real host.</summary>
public sealed class TeaserTests
{
    public static TheoryData<string> Teasers =>
        [.. Solving.Puzzles([.. ContentMap.Scenes("brain"), .. ContentMap.Scenes("daily")])];

    [Theory]
    [MemberData(nameof(Teasers))]
    public void ItsWalkthroughWinsItExactlyOnce(string scene) => Assert.Null(new Attempt(scene).Solve());

    [Theory]
    [MemberData(nameof(Teasers))]
    public void ItIsStillWonWithEveryDropTenPixelsOff(string scene)
    {
        foreach (var slip in new Vector2[] { new(6, 8), new(-6, -8) })
        {
            var attempt = new Attempt(scene);
            attempt.Run.Player.Slip = slip;
            Assert.Null(attempt.Solve());
        }
    }

    [Theory]
    [InlineData("brain/Stage65", "drag Target1 to 300,400; drag Target2 to 335,822; drag Target3 to 650,700",
                "Target1 Target2 Target3", "ScrewsFloor")]
    [InlineData("brain/Stage69", "drag Mask to 640,560; tap Frog", "Mask", "DrumFloor")]
    [InlineData("brain/Stage93", "drag 500,880 by 0,25; tap 600,700", "Cup1 Cup3", "InTheShoes")]
    [InlineData("brain/Stage97", "tap 375,800; tap 570,680", "Target", "LowTide")]
    [InlineData("daily/DayStage_22", "tap Gold1; tap Key3; drag Coins to 520,650", "Coins", "Mother")]
    public void WhatIsLeftAboveItsRestComesDownAtTheWin(string scene, string moves, string pieces, string floor)
    {
        var run = new Attempt(scene).Play(moves + "; wait 1").Run;
        foreach (var piece in pieces.Split(' '))
            Assert.Equal(run.Find(floor).Position.Y, run.Find(piece).Position.Y, 0.01f);
    }

    [Theory]
    [InlineData("daily/DayStage_15", "drag RabbitShirt by 200,300; tap Add x9; tap Confirm", "RabbitShirt")]
    public void WhatBelongsWhereItBeganGoesBackAtTheWin(string scene, string moves, string pieces)
    {
        var attempt = new Attempt(scene);
        var homes = pieces.Split(' ').Select(piece => attempt.Run.Find(piece).Position).ToList();
        var run = attempt.Play(moves + "; wait 1").Run;
        foreach (var (piece, home) in pieces.Split(' ').Zip(homes))
            Assert.True(run.Find(piece).IsAt(home), $"{piece} is at {run.Find(piece).Position}, not {home}");
    }

    [Theory]
    [MemberData(nameof(Teasers))]
    public void DoingNothingDoesNotWinIt(string scene) =>
        Assert.DoesNotContain(Verdict.Right, new Attempt(scene).Play("wait 30").Verdicts);

    [Theory]
    [MemberData(nameof(Teasers))]
    public void AfterAnyProddingItCanBeWonOnComingBack(string scene)
    {
        var attempt = new Attempt(scene);
        var level = attempt.Run.World.Find<StageBase>()!;
        var monkey = new Monkey(attempt.Run, new Random(1)) { Within = level.Node };
        for (var step = 0; step < 80 && !level.IsWon; step++)
            monkey.Step();
        monkey.Rest();

        attempt.Play("tap BackButton; wait 1");
        ((BrainMode)Mode.Of(scene)).Enter(scene, attempt.Run);
        attempt.Play(attempt.Scene.Walkthrough!).Play("wait for NextButton");
    }

    [Fact]
    public void AllLevelsInARowLeadBackToTheFirst()
    {
        var run = GameRun.Launch().Play("tap BackButton; wait 1; tap StartButton; wait 0.8");
        for (var level = 1; level <= UIFactory.BrainStages; level++)
        {
            Assert.Equal($"Level {level}", run.TextOf("StageText"));
            run.Play(SceneFile.Load($"brain/Stage{level}").Walkthrough!).Play("wait for NextButton; tap NextButton");
        }

        Assert.Equal("Level 131", run.TextOf("StageText"));
        Assert.NotNull(run.World.Find("Stage1(Clone)"));
    }
}
