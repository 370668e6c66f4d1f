/*
 * Checks how long a press must last, and what a hold leaves behind when it is cut short, slides
 * off or turns into a drag. The table plays holds of chosen lengths on a new Attempt and compares
 * the joined verdicts; the single tests read nodes and flipbook pages instead.
 */
using PuzzleParade.Game;

namespace PuzzleParade.Tests;

/// <summary>How long is long enough, and what becomes of a press that ends early.</summary>
public sealed class HoldLevelTests
{
    /// <summary>
    /// The finger leaves Target while still down and lets go elsewhere. Alone this gives no
    /// verdict, and a new hold of 1 second afterwards still wins.
    /// </summary>
    private const string SlideOff = "press Target; wait 2; move to 600,350 in 0.1; release; ";

    /// <summary>
    /// Rows close in on a limit from both sides. On Stage218 two holds of 2.8 are both wrong though
    /// they add up to 5.6, while a single one of 2.95 wins, so holds are not summed.
    /// </summary>
    [Theory]
    [InlineData("daily/Stage218", "hold Target 2.8; hold Target 2.8", "Wrong Wrong")]
    [InlineData("daily/Stage218", "hold Target 2.95", "Right")]
    [InlineData("brain/Stage31", SlideOff + "wait 3", "")]
    [InlineData("brain/Stage31", SlideOff + "hold Target 1", "Right")]
    [InlineData("brain/Stage50", "hold Target 4.8; hold Target 4.95", "Wrong Right")]
    [InlineData("brain/Stage48", "hold Target 1.3; hold Target 1.6; hold Target 2.8; if Copy tap Copy", "Wrong")]
    [InlineData("brain/Stage24", "hold Target 1.4; wait 1.5; hold 140,800 1.55", "Wrong Right")]
    [InlineData("brain/Stage24", "tap Target; wait 0.5; tap Target", "Wrong Wrong")]
    [InlineData("brain/Stage60", "drag Target1 to Pos1; drag Target1 to Pos2", "Right")]
    [InlineData("brain/Stage60", "hold Target1 1; drag Target1 to Pos1; drag Pos1 to Pos2", "Right")]
    [InlineData("brain/Stage60", "hold Target1 1; drag Target1 to Pos1; drag Target2 to Pos1", "")]
    [InlineData("brain/Stage60", "hold Target1 1; tap Target2; drag 375,600 to 150,1020; drag 375,600 to 600,1020", "Right")]
    [InlineData("brain/Stage60", "hold Target2 1; drag Target1 to Pos2; drag Target2 to Pos1", "Right")]
    [InlineData("daily/Stage236", "wait 5.1; hold Egg 0.1; tap Life", "Right")]
    [InlineData("daily/Stage236", "hold Egg 3; wait 4; hold Egg 1.2; if Life tap Life", "Right")]
    [InlineData("daily/Stage236", "hold Egg 4.5; hold Egg 0.6; if Life tap Life", "")]
    public void MovesGiveTheirVerdicts(string scene, string moves, string verdicts) =>
        Assert.Equal(verdicts, string.Join(' ', new Attempt(scene).Play(moves + "; wait 2.5").Verdicts));

    /// <summary>
    /// The press lasts 1.5 seconds, longer than the 1 second holds in the rows above, but the bar
    /// moves the whole time and Target stays shown.
    /// </summary>
    [Fact]
    public void DraggingTheWholeBarStopsItsCount() =>
        Assert.True(new Attempt("brain/Stage60").Play("press Target1; move by 0,-60 in 1.5; release").Run
            .Find("Target").IsShown);

    [Fact]
    public void ThePigletsGaugeKeepsTheLengthOfTheLastHoldUntilTheNextPress()
    {
        var attempt = new Attempt("brain/Stage24");
        var gauge = attempt.Run.Find("Gauge").Get<Flipbook>();

        attempt.Play("hold Target 0.8; wait 1.5");
        // The range leaves a page of leeway around 9. The wait of 1.5 seconds has already put the
        // spring back to page 0, and only the next press restarts the gauge.
        Assert.InRange(gauge.Page, 8, 10);
        Assert.Equal(0, attempt.Run.Find("Spring").Get<Flipbook>().Page);

        attempt.Play("press Target; wait 0.05");
        Assert.Equal(1, gauge.Page);
    }
}
