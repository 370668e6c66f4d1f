using PuzzleParade.Game;

namespace PuzzleParade.Tests;

/// <summary>The combining teasers whose pieces are taken at the press and judged at the release.</summary>
public sealed class PressAndCombineTests
{
    private const string FourNotes = "drag Note1 to Note2 to Note3 to Note4 ";
    private const string Coin = "drag CoinChild to CoinBG; ";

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

    /// <summary>Wherever the two are joined, in the sky, on the water or at the edge, the answer comes to stand on the bank.</summary>
    [Theory]
    [InlineData("drag item1 to 560,420; drag item2 to item1")]
    [InlineData("drag item2 to item1+20,10")]
    [InlineData("drag item1 to 120,1000; drag item2 to item1")]
    [InlineData("drag item1 to item2-40,-20")]
    public void TheJoinedAnimalStandsOnTheBank(string moves)
    {
        var platypus = new Attempt("daily/Stage198").Play(moves + "; wait 0.5").Run.FindAll("Platypus").Single();

        var (low, high) = (Place.InPicture(500, 975).Point, Place.InPicture(545, 900).Point);
        Assert.True(platypus.Active);
        Assert.InRange(platypus.Position.X, low.X - 0.5f, high.X + 0.5f);
        Assert.InRange(platypus.Position.Y, low.Y - 0.5f, high.Y + 0.5f);
    }

    [Theory]
    [InlineData("Stage179", "drag Water1 to Water2; drag Water1 by 200,100; drag Water4 to Water1", "Water4", 1.4f)]
    [InlineData("Stage179", "drag Water1 to Water2; drag Water4 to Water1", "Water4", 1.6f)] // The wet spot counts.
    [InlineData("Stage182", "drag item1 to item2; drag item3 to item1", "item3", 1.1f)]
    [InlineData("Stage193", "drag item1 to item2; drag item3 to item1", "item3", 2)]
    public void AFreshPieceGrowsFromTheOneItSwallows(string level, string moves, string piece, float scale)
    {
        var stage = new Attempt($"daily/{level}").Play(moves).Run.World.Find<StageBase>()!.Node;

        Assert.Equal(scale, stage.Tree().First(node => node.Name == piece).Scale.X, 0.001f);
    }
}
