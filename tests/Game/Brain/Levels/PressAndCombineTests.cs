/*
 * Tests the daily levels in which pieces are joined into something new. One table compares
 * verdicts for whole and partial combinations. The other two look into the tree of the loaded
 * stage after the moves, to check where the joined thing comes to rest and how large a piece is
 * once it has taken in another.
 */
using PuzzleParade.Game;

namespace PuzzleParade.Tests;

/// <summary>The combining teasers whose pieces are taken at the press and judged at the release.</summary>
public sealed class PressAndCombineTests
{
    /// <summary>
    /// This ends in a space and not in a semicolon, because the rows carry the same drag on with
    /// another goal or a duration. Coin is a finished move and brings its own separator.
    /// </summary>
    private const string FourNotes = "drag Note1 to Note2 to Note3 to Note4 ";
    private const string Coin = "drag CoinChild to CoinBG; ";

    /// <summary>
    /// Rows name just the level, and the test puts "daily/" in front. On Stage223 the notes must be
    /// gathered before they go to the purse: reaching it without Note5, or bringing only Note1
    /// after the five, gives nothing. On Stage228 the direction matters: yellow dragged onto white
    /// is wrong, white onto yellow makes an egg that wins.
    /// </summary>
    [Theory]
    [InlineData("Stage179", "drag Water1 to Water2; drag Water1 to Muddy", "")]
    [InlineData("Stage182", "drag item1 to item2; drag item3 to item4; drag item1 to item3", "")]
    [InlineData("Stage193", "drag item1 to item2; drag item1 to item3; wait 4", "")]
    [InlineData("Stage198", "tap item1; drag item1 to item2", "")]
    [InlineData("Stage205", "tap LButton", "Wrong")]
    [InlineData("Stage205", "drag LButton to 430,824 in 0.6; wait 1.5; if Heart tap Heart", "")]
    [InlineData("Stage205", "tap RButton; wait 1.5; drag RButton to 330,700 in 2; tap Heart x2", "Wrong Right")]
    [InlineData("Stage206", "drag Ring1 to Ring2-104,0", "")]
    [InlineData("Stage210", "drag red1 to red2; drag green1 to green2; drag purple1 to red1", "Wrong")]
    [InlineData("Stage219", "drag 116,545 to Seller; drag item1 to Seller; drag CoinChild to Seller", "")]
    [InlineData("Stage219", Coin + "drag CoinBG to Seller-155,0", "")]
    [InlineData("Stage223", FourNotes + "to Purse in 3; drag Note5 to Purse", "")]
    [InlineData("Stage223", FourNotes + "to Note5 in 3; drag Note1 to Purse", "")]
    [InlineData("Stage223", FourNotes + "in 3; " + FourNotes + "to Note5 to Purse in 3", "Right")]
    [InlineData("Stage228", "tap YellowBtn; hold WhiteBtn 1", "Wrong Wrong")]
    [InlineData("Stage228", "drag YellowBtn to WhiteBtn+24,0; if Egg tap Egg", "Wrong")]
    [InlineData("Stage228", "drag WhiteBtn to YellowBtn; tap Egg", "Right")]
    [InlineData("Stage240", "drag 340,495 to Corner; tap 615,420", "")]
    [InlineData("Stage240", "drag Close to 340,495; tap 340,495", "")]
    [InlineData("Stage240", "drag Close to 340,495; drag 340,495 to Corner", "Right")]
    public void OnlyTheWholeThingWins(string level, string moves, string verdicts) =>
        Assert.Equal(verdicts, string.Join(' ', new Attempt($"daily/{level}").Play(moves + "; wait 1.5").Verdicts));

    /// <summary>
    /// Wherever the two are joined, in the sky, on the water or at the edge, what they make comes to where it belongs:
    /// the platypus onto the bank, infinity onto the snail's score.
    /// </summary>
    [Theory]
    [InlineData("Stage198", "drag item1 to 560,420; drag item2 to item1", "Platypus", 500, 900, 545, 975)]
    [InlineData("Stage198", "drag item2 to item1+20,10", "Platypus", 500, 900, 545, 975)]
    [InlineData("Stage198", "drag item1 to 120,1000; drag item2 to item1", "Platypus", 500, 900, 545, 975)]
    [InlineData("Stage198", "drag item1 to item2-40,-20", "Platypus", 500, 900, 545, 975)]
    [InlineData("Stage206", "drag Ring1 to 450,470; drag Ring2 to Ring1+30,20", "Infinity", 468, 669, 468, 669)]
    [InlineData("Stage206", "drag Ring2 to 300,950; drag Ring1 to Ring2-60,0", "Infinity", 468, 669, 468, 669)]
    public void WhatIsJoinedComesToWhereItBelongs(
        string level, string moves, string piece, int left, int top, int right, int bottom)
    {
        // The piece may be known by its name or by its id. Single fails if the join has made two
        // of them or none.
        var made = new Attempt($"daily/{level}").Play(moves + "; wait 0.5").Run.World.Find<StageBase>()!.Node
            .Tree().Single(node => node.Name == piece || node.Id == piece);

        // The row's numbers are picture coordinates with y counted downwards, so the bottom edge
        // gives the lower Y and the top edge the higher one. For Infinity both corners are
        // 468,669, which leaves only the half unit of tolerance on either side.
        var (low, high) = (Place.InPicture(left, bottom).Point, Place.InPicture(right, top).Point);
        // The node may be in the tree before it is made, so being found is not enough; it has to
        // be active.
        Assert.True(made.Active);
        Assert.InRange(made.Position.X, low.X - 0.5f, high.X + 0.5f);
        Assert.InRange(made.Position.Y, low.Y - 0.5f, high.Y + 0.5f);
    }

    /// <summary>
    /// A piece that has not been joined before is dropped on one that has grown, and must go on
    /// from that size instead of starting from its own. In the first row Water1 is moved away
    /// before Water4 is dropped on it, which gives 1.4 instead of 1.6.
    /// </summary>
    [Theory]
    [InlineData("Stage179", "drag Water1 to Water2; drag Water1 by 200,100; drag Water4 to Water1", "Water4", 1.4f)]
    [InlineData("Stage179", "drag Water1 to Water2; drag Water4 to Water1", "Water4", 1.6f)] // The wet spot counts.
    [InlineData("Stage182", "drag item1 to item2; drag item3 to item1", "item3", 1.1f)]
    [InlineData("Stage193", "drag item1 to item2; drag item3 to item1", "item3", 2)]
    public void AFreshPieceGrowsFromTheOneItSwallows(string level, string moves, string piece, float scale)
    {
        var stage = new Attempt($"daily/{level}").Play(moves).Run.World.Find<StageBase>()!.Node;

        // Only the X scale is compared, on the first node of that name in the order of the tree,
        // so a later one with the same name goes unnoticed.
        Assert.Equal(scale, stage.Tree().First(node => node.Name == piece).Scale.X, 0.001f);
    }
}
