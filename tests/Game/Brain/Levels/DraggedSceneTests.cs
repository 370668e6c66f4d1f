/*
 * Plays levels that unfold in several steps, with the steps out of order, repeated, or dropped a
 * little off their place. Most tests compare the verdicts given, while others look at which
 * objects are shown, or solve the level after a bad start. The shared openings bring a level close
 * to its end, so that the rest of a row decides the outcome.
 */
namespace PuzzleParade.Tests;

/// <summary>The stories that turn on a dragged piece: steps out of order, near misses, setbacks.</summary>
public sealed class DraggedSceneTests
{
    private const string BothPeaks = "drag TentPos by 0,-70; drag TentPos_2 by 0,-70; ";
    private const string AllCoins = "tap Gold1; tap Gold2; tap Gold3; ";
    private const string Hedgehog = "tap Banana x2; drag Banana to 170,800; ";
    private const string Wipe = "drag Sponge by -200,-200; ";

    /// <summary>
    /// Verdicts are joined in order, so "Wrong Right" also requires that the level can still be won
    /// after the setback. The six seconds at the end outlast slow scenes, which matters for the
    /// empty rows: a verdict that came late would otherwise go unnoticed.
    /// </summary>
    [Theory]
    [InlineData("brain/Stage23", "tap 590,748; drag line2 to 380,520; wait 0.6; drag line1 to FreeBay+70,0", "Wrong")]
    [InlineData("brain/Stage116", "tap Shoot x4; drag Line to BowString+40,0; tap Shoot x2", "")]
    [InlineData("brain/Stage116", "tap Shoot; wait 1; drag Line to BowString; tap Shoot", "Right")]
    [InlineData("brain/Stage122", "drag TentPos by 0,70; drag TentPos_2 by 0,-70; drag Girl_2 to Door; " +
        "drag Girl_1 to Door", "")]
    [InlineData("brain/Stage122", BothPeaks + "drag Girl_1 to Door; drag Girl_2 to Door+90,0", "")]
    [InlineData("brain/Stage122", "drag TentPos by 0,-60; drag TentPos_2 by 0,-60; drag Girl_1 to Door; " +
        "drag Girl_2 to Door", "")]
    [InlineData("daily/DayStage_44", BothPeaks + "drag Girl_1 to Tub; drag Girl_Bank to Tub", "")]
    [InlineData("brain/Stage127", "tap Banana; drag Banana by 30,0; wait 1; drag Banana to 350,574; tap Swimmer", "")]
    [InlineData("daily/DayStage_39", "tap Banana x2; tap Swimmer; wait 1; drag Banana to 170,800; tap Swimmer",
        "Wrong Wrong")]
    [InlineData("daily/Stage131", "tap Right x2; wait 1.5; tap On", "")]
    [InlineData("daily/DayStage_35", "tap Up x2; tap Right; tap Left x2; tap Right", "")]
    [InlineData("daily/DayStage_35", "tap Right; tap Up; wait 1.5; tap Right; drag On by 30,0", "Wrong Right")]
    [InlineData("daily/Stage141", AllCoins + "tap Sponge; drag Coins to Seller; tap Sponge; key enter", "")]
    [InlineData("daily/Stage141", AllCoins + "tap Sponge x3; tap Chalk; drag Coins to Seller", "Right")]
    [InlineData("daily/DayStage_39", Hedgehog + "drag Swimmer to 170,760", "")]
    [InlineData("daily/DayStage_39", Hedgehog + "tap Swimmer", "Right")]
    [InlineData("daily/Stage141", "drag Gold1 to 200,860; drag Gold2 to 200,860; drag Gold3 to 200,860; " +
        "tap Sponge x2; drag 214,850 to Seller", "")]
    [InlineData("daily/Stage141", AllCoins + Wipe + Wipe + "drag Coins to Seller", "")]
    [InlineData("daily/Stage141", AllCoins + "tap Sponge x3; drag Chalk to Price; drag Coins to Seller", "")]
    [InlineData("daily/DayStage_22", "drag Gold1 to 350,880; drag Gold2 to 350,880; drag Gold3 to 350,880; " +
        "tap Key3; if Coins drag Coins to Mother", "")]
    public void MovesGiveTheirVerdicts(string scene, string moves, string verdicts) =>
        Assert.Equal(verdicts, string.Join(' ', new Attempt(scene).Play(moves + "; wait 6").Verdicts));

    /// <summary>
    /// The skin is picked up by its place while the dive is still running. Solve then has to finish
    /// the level from that state, and null is the result that passes.
    /// </summary>
    [Fact]
    public void TheSkinIsNotLostByLayingItDownDuringAPoorDive() =>
        Assert.Null(new Attempt("brain/Stage127")
            .Play("tap Banana x2; tap Swimmer; drag 180,1040 to 350,574 in 0.2; wait 1.5").Solve());

    [Fact]
    public void TheResetAfterAGameOverComesEvenWhenTheConsoleWasSwitchedOffMeanwhile()
    {
        // The switch is pushed at once after the second step, while the reset is still pending.
        // The win must not cancel that reset, so after two seconds the dark screen is gone and the
        // start screen is back. Waiting 1.5 seconds and tapping the switch instead gives no
        // verdict, as a row above shows.
        var attempt = new Attempt("daily/Stage131").Play("tap Right x2; drag On by -50,0 in 0.2; wait 2");

        Assert.Equal([Verdict.Right], attempt.Verdicts);
        Assert.False(attempt.Run.Find("Dark").IsShown);
        Assert.True(attempt.Run.Find("AtStart").IsShown);
    }

    [Fact]
    public void EachClickOnAnEggCountsEvenWhileItFlies()
    {
        // The second click follows the first egg on its way to the nest; the last egg is then one too many.
        var run = new Attempt("daily/DayStage_22").Run;
        // The second press goes to a place and not to a name, because the egg has already left its
        // own. Gold3 counts twice and Gold2 once, which makes three, so the click on Gold1 is the
        // fourth and leaves it where it is.
        run.Play("press Gold3; release; press 140,868; release; wait 1; tap Gold2; tap Gold1; wait 1");

        Assert.True(run.Find("Gold1").IsShown);
    }
}
