/*
 * Plays levels in which pieces are dragged, waits 1.5 seconds so that delayed verdicts arrive, and
 * compares the verdicts in order as one string; an empty string means that none was given.
 */
namespace PuzzleParade.Tests;

/// <summary>Levels that listen for taps, played by a hand that would rather carry things.</summary>
public sealed class CarryClicksTests
{
    /// <summary>
    /// The shared openings end in a separator, so a row can put them directly before its own moves.
    /// </summary>
    private const string Hedgehog = "tap Banana x2; drag Banana to 170,800; ";
    private const string Coins = "drag Gold1 to 200,860; drag Gold2 to 200,860; drag Gold3 to 200,860; wait 0.5; ";
    private const string Wipe = "drag Sponge to Price; ";

    [Theory]
    [InlineData("daily/DayStage_39", Hedgehog + "drag Swimmer to 170,760", "Right")]
    [InlineData("daily/DayStage_39", "drag Swimmer to 170,760; wait 1.5; " + Hedgehog + "tap 370,820", "Wrong Right")]
    [InlineData("daily/DayStage_39", Hedgehog + "drag Swimmer to 560,760", "")]
    [InlineData("daily/Stage141", Coins + Wipe + Wipe + "drag Coins to Seller", "Right")]
    public void ADropInTheRightPlaceCountsAsOneTap(string scene, string moves, string verdicts) =>
        Assert.Equal(verdicts, string.Join(' ', new Attempt(scene).Play(moves + "; wait 1.5").Verdicts));
}
