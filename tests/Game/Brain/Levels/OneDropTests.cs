/*
 * Covers levels settled by a single drop: how near it must be, from which side, and what happens
 * between that drop and its verdict. The tables replay written moves on a new Attempt and compare
 * verdicts. The later tests stop part of the way, look up pieces in the tree of the loaded stage,
 * and then play on with the same attempt until the verdict has come.
 */
using PuzzleParade.Game;

namespace PuzzleParade.Tests;

/// <summary>The dragging levels in which one accepted drop decides.</summary>
public sealed class OneDropTests
{
    /// <summary>
    /// FitWheel ends with the name of its goal, so a test can put an offset right behind it to miss
    /// the centre of the axle.
    /// </summary>
    private const string FitWheel = "drag Target to Axle";
    private const string OpenBottle = "drag key to Teeth to 380,1040";

    /// <summary>
    /// Several rows come in pairs around a limit. On Stage6 the mask fails 53 to the side and wins
    /// at 47; on Stage245 a distance of 110 wins on the left and does nothing on the right. Rows
    /// with press and no release show that the win does not wait for the finger to lift.
    /// </summary>
    [Theory]
    [InlineData("brain/Stage6", "drag Mask to Face+53,0; tap Shorts; drag Mask to Face+47,0", "Wrong Right")]
    [InlineData("brain/Stage34", "drag Target by 150,0; drag TargetCloud1 to Sun; drag TargetCloud2 to Sun", "")]
    [InlineData("brain/Stage34", "press Target; move to 700,1000 in 2", "Right")]
    [InlineData("brain/Stage37", "drag ItemCake to Anthill; drag ItemBox to Anthill-30,0", "")]
    [InlineData("brain/Stage37", "press ItemBox; move to Anthill", "Right")]
    [InlineData("brain/Stage98", "drag normal1 to Drum; drag Target to Drum+0,-105", "")]
    [InlineData("brain/Stage113", "drag Coin1 to Palm; drag Card2 to Palm; drag Card to Palm+55,0", "")]
    [InlineData("daily/DayStage_52", "tap Card; drag CardYellow to Palm", "")]
    [InlineData("daily/Stage203", "drag 540,770 to Dog", "")]
    [InlineData("daily/Stage207", $"tap Go; {FitWheel}; tap Go x3", "Wrong Right")]
    [InlineData("daily/Stage207", $"{FitWheel}; drag Target to 375,400; tap Go", "Right")]
    [InlineData("daily/Stage217", "tap box1", "Wrong")]
    [InlineData("daily/Stage217", "tap box2; drag target to box2 in 0.2", "Right")]
    [InlineData("daily/Stage222", "drag battery to Socket", "")]
    [InlineData("daily/Stage234", "drag ItemSkunk to 745,900; drag Item_Aim to 600,1000", "")]
    [InlineData("daily/Stage234", "drag ItemSkunk by 0,-200; drag Item_Aim to 20,900", "Right")]
    [InlineData("daily/Stage243", $"tap Camper; {OpenBottle}", "Wrong")]
    [InlineData("daily/Stage245", "drag Hamburg1 to Hamburg2; drag Hamburg1 to Hamburg2+110,0", "")]
    [InlineData("daily/Stage245", "drag Hamburg1 to Hamburg2-110,0", "Right")]
    public void TheMovesGiveTheseVerdicts(string scene, string moves, string verdicts) =>
        Assert.Equal(verdicts, string.Join(' ', new Attempt(scene).Play($"{moves}; wait 3").Verdicts));

    /// <summary>
    /// An empty verdict list alone could also mean a level that is stuck. Solve therefore plays on
    /// from the same state, and its null is taken as solved.
    /// </summary>
    [Theory]
    [InlineData("brain/Stage19", "press normal1; move to 375,790; wait 1; release; wait 1")]
    [InlineData("brain/Stage34", "drag Target by 150,0")]
    [InlineData("daily/Stage222", "drag battery to 10,1320")]
    public void AFalseStartGivesNoVerdictAndLeavesTheLevelWinnable(string scene, string moves)
    {
        var attempt = new Attempt(scene).Play(moves);
        Assert.Empty(attempt.Verdicts);
        Assert.Null(attempt.Solve());
    }

    /// <summary>
    /// The moves must begin with a drag and the name of its piece, since the test reads that name
    /// from the second word: "drag Bowknot to Eyes" gives Bowknot.
    /// </summary>
    [Theory]
    [InlineData("daily/Stage186", "drag Bowknot to Eyes; press 460,538", "Bush")]
    [InlineData("daily/Stage207", "drag Target to Axle; tap Go; press Target", "Tyre")]
    [InlineData("daily/Stage222", "drag battery to Eel; press battery", "Eel")]
    public void TheDecidingPieceCanBeTakenAgainWhileTheVerdictIsOnItsWay(string scene, string moves, string place)
    {
        var attempt = new Attempt(scene).Play($"{moves}; move to {place} in 0.3; wait 0.3");
        var piece = attempt.Run.World.Find<StageBase>()!.Node.Tree().Single(node => node.Name == moves.Split(' ')[1]);

        // The finger is still down here, so a piece within 10 units of the pointer is being
        // carried. Only afterwards is it released, and taking it again must neither cancel the
        // verdict nor add a second one.
        Assert.InRange(Vector2.Distance(piece.Position, attempt.Run.World.Pointer.Position), 0, 10);
        attempt.Play("release; wait 2");
        Assert.Equal([Verdict.Right], attempt.Verdicts);
    }

    /// <summary>
    /// The two places lie far from the axle and close to the bottom, so the wheel's return does not
    /// hang on where it was dropped.
    /// </summary>
    [Theory]
    [InlineData("drag Target to 375,400")]
    [InlineData("drag Target to 400,1090")]
    public void AWheelPulledOffAgainIsBackOnTheAxleWhenTheCarSetsOff(string pullOff)
    {
        var attempt = new Attempt("daily/Stage207").Play($"{FitWheel}+60,40; {pullOff}; tap Go; wait 0.5");
        var car = attempt.Run.World.Find<StageBase>()!.Node.Tree();

        // Checked half a second after Go, before the further second that the verdict is given to
        // arrive.
        Assert.True(car.Single(node => node.Name == "Target").IsAt(car.Single(node => node.Name == "Axle")));
        attempt.Play("wait 1");
        Assert.Equal([Verdict.Right], attempt.Verdicts);
    }

    [Fact]
    public void AChestLookedIntoShutsASecondLaterEvenWhenTheKingHasGildedItMeanwhile()
    {
        // The tap opens the chest and the drag wins within its open second. By the end of the wait
        // it must show the shut picture, not keep a gilded one.
        var attempt = new Attempt("daily/Stage217").Play("tap box2; drag target to box2 in 0.2; wait 1");

        Assert.Equal([Verdict.Right], attempt.Verdicts);
        Assert.Equal("chest-shut", attempt.Run.Find("box2").Get<Image>().Sprite!.Name);
    }

    [Fact]
    public void TheViewScrollsAgainOnceTheGoldIsPutDown()
    {
        var attempt = new Attempt("daily/Stage211").Play("drag 700,500 to 60,500; wait 1; drag money by 0,-200");
        var money = attempt.Run.World.Find<Stage211>()!.Node.Tree().Single(node => node.Name == "money");
        // Read after the gold is put down, so the first scroll and the drag of the gold do not
        // count. If the view scrolls, a drag of 200 carries the gold along, and 50 is left as
        // slack.
        var before = money.Position.X;

        attempt.Play("drag 300,400 by 200,0");
        Assert.True(money.Position.X > before + 150);
    }
}
