/*
 * Moves things aside by measured distances and checks whether that is far enough to win. The table
 * compares the joined verdicts for written moves. The other tests set up what moves alone would
 * not show: clouds placed directly in the scene, and a count of asset releases across a reload.
 */
namespace PuzzleParade.Tests;

/// <summary>Near misses in the levels that are won by moving something far enough.</summary>
public sealed class MovedAsideTests
{
    /// <summary>
    /// Neither group of drags wins by itself, so the row's last drag decides.
    /// </summary>
    private const string ThreeSheep = "drag Sheep4 by 0,300; drag Sheep3 by 0,300; drag Sheep2 by 0,300";
    private const string TwoFlowers = "drag Flower3 to 330,560; drag Flower2 to 240,540";

    /// <summary>
    /// On DayStage_5 two drags of 230 with a pause between them give nothing, while a single one of
    /// 260 wins, so the distances do not add up.
    /// </summary>
    [Theory]
    [InlineData("brain/Stage13", "tap 630,900; drag RainMask to 375,580", "Wrong")]
    [InlineData("brain/Stage13", "drag RainMask to 375,600", "Right")]
    [InlineData("brain/Stage13", "drag RainMask to 375,710 to 700,710 in 2", "")]
    [InlineData("brain/Stage28", "tap 560,440; drag Target to 460,675", "Wrong")]
    [InlineData("brain/Stage120", $"{ThreeSheep}; drag Sheep1 by 90,0", "")]
    [InlineData("brain/Stage120", $"{ThreeSheep}; drag Sheep2 by 0,-120", "Right")]
    [InlineData("daily/Stage158", "drag Key1 to Door; wait 0.5; drag Sign to 565,790", "")]
    [InlineData("daily/DayStage_5", "drag Sign by 0,-230; wait 0.5; drag Sign by 0,-230", "")]
    [InlineData("daily/DayStage_5", "drag Sign by 0,-260", "Right")]
    [InlineData("daily/Stage167", "drag 320,1050 to 280,770; drag River by -209,0", "Wrong")]
    [InlineData("daily/Stage175", "drag Element1 by 0,-200; drag Patch to 540,510; drag Patch to 580,510", "")]
    [InlineData("daily/Stage178", $"{TwoFlowers}; drag Flower1 to 490,715", "")]
    [InlineData("daily/Stage200", "drag hat by 90,-150", "")]
    public void MovesGiveTheirVerdicts(string scene, string moves, string verdicts) =>
        Assert.Equal(verdicts, string.Join(' ', new Attempt(scene).Play(moves + "; wait 2.5").Verdicts));

    [Fact]
    public void EveryDragEndsWithALookAtTheSunEvenOneThatTookNoCloud()
    {
        var attempt = new Attempt("brain/Stage96");
        var run = attempt.Run;
        // The clouds are set 350 below the sun without any drag. The short drag that follows takes
        // none of them, so the win can only come from the check made as it ends.
        foreach (var cloud in run.FindAll("Cloud1").Concat(run.FindAll("Cloud2")).Concat(run.FindAll("Cloud3")))
            cloud.Position = run.Find("Sun").Position - new Vector2(0, 350);

        Assert.Equal([Verdict.Right], attempt.Play("drag 680,380 by -60,0; wait 1").Verdicts);
    }

    [Theory]
    [InlineData("brain/Stage13", 0)]
    [InlineData("brain/Stage28", 1)]
    public void TheRainLevelLeavesItsUnusedAssetsToTheNext(string scene, int releases)
    {
        var attempt = new Attempt(scene);
        // Loading the level in the constructor may already have released assets, so only the
        // difference across the reload is compared.
        var before = attempt.Run.Device.AssetReleases;

        attempt.Reload();
        attempt.Run.Step();

        Assert.Equal(releases, attempt.Run.Device.AssetReleases - before);
    }
}
