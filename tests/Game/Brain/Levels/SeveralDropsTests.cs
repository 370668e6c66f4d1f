/*
 * Plays scripts of drags on levels that need several pieces placed, and compares the verdicts,
 * joined by spaces, with the expected text. An empty expectation means that no verdict came at
 * all, which is not the same as a wrong one. Two further tests look at the nodes themselves: which
 * shape can be picked where two overlap, and how a clock hand and a cat move together.
 */
using PuzzleParade.Game;

namespace PuzzleParade.Tests;

/// <summary>The dragging teasers that take more than one drop.</summary>
public sealed class SeveralDropsTests
{
    /// <summary>
    /// These openings place all but the last pieces and end in a separator, so a row can add its
    /// deciding move directly.
    /// </summary>
    private const string HullAndCabin = "drag Banana to Hull; drag Box to Cabin; ";
    private const string TwoRounds = "drag Round1 to Pot; drag Round2 to Pot; ";
    private const string ThreeStands = "drag Snake to Stand0; drag Flamingo to Stand2; drag Pig to Stand4; ";
    private const string SixShapes = "drag item1 to item1Pos; drag item2 to item2Pos; drag item3 to item3Pos; "
        + "drag item4 to item4Pos; drag item5 to item5Pos; drag item6 to item6Pos; ";

    /// <summary>
    /// Offsets such as +47,0 and +53,0 bracket how far from the target a drop still counts: the Axe
    /// wins at 47 and gets nothing at 53. The added second lets a late verdict arrive.
    /// </summary>
    [Theory]
    [InlineData("brain/Stage33", HullAndCabin + "drag Axe to Mast+53,0", "")]
    [InlineData("brain/Stage33", HullAndCabin + "drag 260,750 by 0,200; drag Axe to Mast+47,0", "Right")]
    [InlineData("daily/Stage156", TwoRounds + "drag Rabbit to Pot; drag Watermelon to Pot", "")]
    [InlineData("daily/Stage156", TwoRounds + "drag Round3 to Pot+103,0", "")]
    [InlineData("daily/Stage156", "drag Round1 to Pot; tap 390,790; drag Round2 to Pot", "")]
    [InlineData("daily/DayStage_7", "drag Round1 to Tin; drag Round2 to Tin; drag Rabbit to Tin", "")]
    [InlineData("daily/Stage161", ThreeStands + "drag Spider to Stand6; drag Ladybird to Stand8", "")]
    [InlineData("daily/Stage181", "drag Tom to 400,560 in 1", "")]
    [InlineData("daily/Stage183", SixShapes + "drag item7 to item7Pos+37,0", "")]
    [InlineData("daily/Stage183", SixShapes + "drag item7 to item7Pos+37,0; drag item7 to item7Pos", "Right")]
    [InlineData("daily/Stage204", "drag Item1 to Hearth; drag Item2 to Hearth+0,-83", "")]
    [InlineData("daily/Stage204", "drag Item1 to Hearth; tap 320,1015", "")]
    [InlineData("daily/Stage215", "tap Add; drag car1 to House1; drag car2 to House1", "")]
    [InlineData("daily/Stage215", "drag car1 to House1; tap Add; tap 155,610; drag car2 to House2", "Right")]
    [InlineData("daily/Stage230", "drag Item to Pos1; drag DragText to Pos1", "")]
    [InlineData("daily/Stage230", "drag Item to Pos2; drag DragText to Pos1", "Right")]
    [InlineData("daily/Stage233", "tap Frame1; drag DragText to Frame1; tap Frame2; tap Frame1", "Wrong Wrong Right")]
    public void OnlyTheRightPiecesInTheRightPlacesWin(string scene, string moves, string verdicts) =>
        Assert.Equal(verdicts, string.Join(' ', new Attempt(scene).Play(moves + "; wait 1").Verdicts));

    [Fact]
    public void APlacedShapeDoesNotBuryALooseOne()
    {
        // item1 is left loose on the place of item5 before item5 itself is put there, so the two
        // overlap.
        var attempt = new Attempt("daily/Stage183").Play("drag item1 to item5Pos; drag item5 to item5Pos in 1");

        Assert.True(Find(attempt, "item5").IsAt(Find(attempt, "item5Pos")));
        // The node found at the position of item1 must be item1, or the player could no longer
        // pick it up.
        Assert.Equal("item1", attempt.Run.World.NodeAt(Find(attempt, "item1").Position)?.Name);
    }

    [Fact]
    public void TheClockHandTurnsWithTheFingerAndTheCatCreepsThatWay()
    {
        var attempt = new Attempt("daily/DayStage_56");
        var before = Find(attempt, "Cat").Position;

        attempt.Play("drag 430,440 to 550,560 in 1");

        // The hand ends near a quarter turn, at -95 to -75, and the X of the cat falls by 5 to 60
        // in the same drag.
        Assert.InRange(Find(attempt, "Minute").Angle, -95, -75);
        Assert.InRange(Find(attempt, "Cat").Position.X - before.X, -60, -5);
        Assert.Empty(attempt.Verdicts);
    }

    /// <summary>
    /// Searches only beneath the node of the level, and takes the first match where a name occurs
    /// more than once. It throws if there is none.
    /// </summary>
    private static Node Find(Attempt attempt, string name) =>
        attempt.Run.World.Find<StageBase>()!.Node.Tree().First(node => node.Name == name);
}
