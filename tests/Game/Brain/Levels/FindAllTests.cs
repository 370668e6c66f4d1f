/*
 * Plays levels that are won by finding a complete set of things, where repeats, wrong picks and a
 * different order must not upset the count. Rows add their own ending to shared partial solutions,
 * and a second of waiting lets the verdict arrive.
 */
namespace PuzzleParade.Tests;

public sealed class FindAllTests
{
    private const string Password = "tap Key一; tap Key个; tap Key物; tap Key品; tap Confirm";
    private const string ThreeThings = "tap Slipper; tap Egg; tap Warter";
    private const string ThreeDogs = "tap option_1; tap option_2; tap option_3";
    private const string ThreeFruits = "tap Fruits1; tap Fruits2; tap Fruits3";
    private const string TwoZebras = "drag DragText to Horse2; drag DragText to Horse3";

    /// <summary>
    /// In Stage105 a second tap on the butterfly does not stand in for the caterpillar, and a wrong
    /// tap between them does not lose the butterfly. In Stage237 a drop 148 units off is accepted
    /// and one 153 off is not. In Stage135 a stroke that goes 12 and comes back 8 is too small to
    /// move the plane out of the way.
    /// </summary>
    [Theory]
    [InlineData("brain/Stage105", "tap Butterfly x2", "")]
    [InlineData("brain/Stage105", "tap Butterfly; tap 190,850; tap Caterpillar", "Wrong Right")]
    [InlineData("brain/Stage38", "tap Above1; tap Below1; tap Above2; tap Above3; tap 130,385", "Wrong")]
    [InlineData("brain/Stage79", "tap Card1; tap Card11 x15", "Right")]
    [InlineData("daily/Stage229", "tap 200,895; tap 200,915; tap Mouth", "Right")]
    [InlineData("brain/Stage79", "tap Card1; tap Card11; tap Card1; tap Card2", "Wrong")]
    [InlineData("brain/Stage90", "tap Puddle; tap Bucket; tap Snowman; tap Icicles; tap Steam; tap Confirm", "Wrong")]
    [InlineData("brain/Stage115", $"{ThreeThings}; tap Key; tap Key山; tap Confirm", "")]
    [InlineData("brain/Stage115", $"tap Key山; tap Confirm; {Password}; {ThreeThings}; tap Key", "Right")]
    [InlineData("daily/DayStage_33", "tap Key大; tap Confirm", "Wrong")]
    [InlineData("daily/DayStage_33", $"{ThreeThings}; tap 530,772; {Password}", "")]
    [InlineData("daily/Stage135", $"{ThreeDogs}; drag Plane_Grey by 0,-80; tap 174,750", "")]
    [InlineData("daily/Stage135", $"{ThreeDogs}; drag 174,700 by 0,80; drag 174,700 by 0,80; tap 174,750", "Right")]
    [InlineData("daily/Stage135", $"{ThreeDogs}; press Plane_Grey; move by 0,12 in 0.01; move by 0,-8 in 0.01; release; tap 174,750", "")]
    [InlineData("daily/Stage154", $"{ThreeFruits}; tap BookOff x4; tap 570,800; tap 290,785", "")]
    [InlineData("daily/Stage237", $"{TwoZebras}; drag DragText to Horse1+0,-148", "Right")]
    [InlineData("daily/Stage237", $"{TwoZebras}; drag DragText to Horse1+0,-153", "")]
    public void TheMovesGiveTheseVerdicts(string scene, string moves, string verdicts) =>
        Assert.Equal(verdicts, string.Join(' ', new Attempt(scene).Play($"{moves}; wait 1").Verdicts));

    [Fact]
    public void AMismatchCoversThePairsAlreadyFoundAndTheRunStartsAfresh()
    {
        // The first two cards make a pair and the next two do not.
        var attempt = new Attempt("brain/Stage79").Play("tap Card1; tap Card11; tap Card2; tap Card3; wait 1");
        Assert.Equal([Verdict.Wrong], attempt.Verdicts);

        // The walkthrough assumes that the cards are all covered. It can win here only if the
        // mismatch has covered the earlier pair again and cleared the run.
        attempt.Play(attempt.Scene.Walkthrough!);
        Assert.Equal([Verdict.Wrong, Verdict.Right], attempt.Verdicts);
    }
}
