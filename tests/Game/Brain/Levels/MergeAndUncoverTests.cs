/*
 * Drags pieces together or covers aside and checks what comes of it. The first table compares
 * verdicts, with many rows stopping just short of the winning move. The remaining tests look at
 * the nodes themselves: which piece survives a merge and at what scale, where a cover comes to
 * rest, and whether two joined pieces can still be parted.
 */
namespace PuzzleParade.Tests;

/// <summary>Near misses in the levels where pieces are dragged into one, or a cover is moved before a tap.</summary>
public sealed class MergeAndUncoverTests
{
    /// <summary>
    /// Two of the three hills that have to reach Hill4, so a row can choose how the third one
    /// arrives.
    /// </summary>
    private const string TwoHills = "drag Hill1 to Hill4; drag Hill2 to Hill4";
    private const string Whack = "drag 625,900 by -215,-82";

    /// <summary>
    /// A name followed by two numbers aims beside that node. On Stage159 both rows put Magnet_S to
    /// the left of Magnet_N: 105 apart gives nothing, 95 apart wins.
    /// </summary>
    [Theory]
    [InlineData("brain/Stage10", "tap Normal2; drag Normal1 by 130,50; tap Target", "Wrong Wrong")]
    [InlineData("brain/Stage10", "drag Target to Normal1 to Normal2 in 2", "Right")]
    [InlineData("daily/DayStage_49", $"{TwoHills}; drag Hill3 to Hill4+35,0; wait 0.5; {Whack}", "")]
    [InlineData("daily/DayStage_49", $"{TwoHills}; {Whack}; wait 1.5; drag Hill3 to Hill4; {Whack}", "Right")]
    [InlineData("brain/Stage124", "drag Cloud1 to Cloud2; drag Cloud3 to Cloud2; drag Cloud4 to Cloud2+65,0", "")]
    [InlineData("daily/Stage159", "drag Magnet_S to Magnet_N-105,0", "")]
    [InlineData("daily/Stage159", "drag Magnet_N to Magnet_S+95,0", "Right")]
    [InlineData("daily/Stage166", "drag Snowman1 to Snowman2; tap 280,950; tap 430,950", "")]
    [InlineData("brain/Stage101", "tap 170,690", "")]
    [InlineData("brain/Stage2", "drag Mask by -60,-360; tap 530,950", "")]
    [InlineData("brain/Stage29", "tap 560,950; drag Target to 330,740 to 330,600 in 2; tap 560,950", "Wrong Wrong")]
    [InlineData("brain/Stage30", "tap Dummy; tap 520,1020", "Wrong")]
    [InlineData("brain/Stage69", "tap 500,1000; tap 140,900", "Wrong")]
    [InlineData("brain/Stage93", "drag 584,870 by 0,130; tap 540,700; tap 210,700", "Wrong Wrong")]
    [InlineData("brain/Stage97", "tap 570,660; drag 375,740 to 375,320; drag 375,400 to 375,1100; tap Shark",
        "Wrong Right")]
    public void MovesGiveTheirVerdicts(string scene, string moves, string verdicts) =>
        Assert.Equal(verdicts, string.Join(' ', new Attempt(scene).Play(moves + "; wait 2.5").Verdicts));

    /// <summary>
    /// Which piece survives depends on the level: on Stage124 it is the dragged cloud, on the other
    /// two the piece it was dropped on. The scale of 1.6 must outlast the second merge either way.
    /// </summary>
    [Theory]
    [InlineData("brain/Stage117", "drag Bunny1 to Bunny2; drag Bunny2 to Bunny3", "Bunny3")]
    [InlineData("brain/Stage124", "drag Cloud1 to Cloud2; drag Cloud2 to Cloud3", "Cloud2")]
    [InlineData("daily/Stage166", "drag Snowman1 to Snowman2; drag Snowman2 to Snowman3", "Snowman3")]
    public void AGrownPieceDroppedOnASmallOneKeepsItsGrowth(string scene, string moves, string survivor)
    {
        var shown = new Attempt(scene).Play(moves).Run.World.Root.ShownTree();

        // Single throws unless exactly one shown node matches, so this also fails if the survivor
        // is hidden or a double is left behind.
        Assert.True(shown.Single(node => node.Id == survivor || node.Name == survivor).HasScale(1.6f));
    }

    [Fact]
    public void TheCutOutGoesHalfWayToWhereADragIsLetGoOnIt()
    {
        var run = new Attempt("brain/Stage2").Run;
        var mask = run.Find("Mask");
        // Taken before the first drag: 150 up on the screen should raise the mask by 75. The
        // second drag is twice as long and must still end at this same point.
        var halfWay = mask.Position + new Vector2(0, 75);

        run.Play("drag Mask by 0,-150");
        Assert.True(mask.IsAt(halfWay));
        run.Play("drag Mask by 0,-300");
        Assert.True(mask.IsAt(halfWay));
    }

    [Fact]
    public void TheWingsCanBeTakenApartUntilTheyHaveBecomeOne()
    {
        // The pull comes 0.35 seconds after the joining drag, early enough to part them. The wait
        // of 2.5 seconds then shows that they do not come together again by themselves.
        var run = new Attempt("daily/DayStage_4").Play("drag Magnet_S to 545,806; wait 0.35; drag Magnet_S by 0,250 in 0.2")
            .Run.Wait(2.5f);

        Assert.True(run.Find("Magnet_S").DistanceTo(run.Find("Magnet_N")) > 200);
    }

    [Fact]
    public void OnceOneTheWingsNoLongerFollowADragButItsEndStillTriesToJoinThem()
    {
        var run = new Attempt("daily/DayStage_4").Play("drag Magnet_S to 545,806").Run.Wait(1.42f);
        var wings = run.Find("Magnet_N");
        var joined = wings.Position;

        // Press, move and release are split so that the place can be read while the finger is
        // down. The wings ignore the move, yet they shift within 0.2 seconds of the release.
        run.Play("press Magnet_N; move by -150,0 in 0.1");
        Assert.Equal(joined, wings.Position);
        run.Play("release").Wait(0.2f);
        Assert.NotEqual(joined, wings.Position);
    }
}
