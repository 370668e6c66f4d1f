/*
 * Tests levels where the player must tap the right thing among several. Decoys must be judged
 * wrong without spoiling the level, while a tap beside the answer must bring no verdict at all.
 * Two tests watch which nodes are shown after a tap, and one alters the children of a bowl before
 * tapping it, to learn which text decides.
 */
namespace PuzzleParade.Tests;

public sealed class TapTargetTests
{
    [Theory]
    [InlineData("brain/Stage26", "Tank")]
    [InlineData("brain/Stage51", "Pig")]
    [InlineData("brain/Stage102", "Toy")]
    [InlineData("daily/Stage188", "Reader")]
    [InlineData("daily/Stage196", "Posing")]
    [InlineData("daily/Stage202", "Flower")]
    public void EveryDecoyIsWrongAndLeavesTheLevelWinnable(string scene, string decoy)
    {
        var attempt = new Attempt(scene);
        // Listed before the first tap, so what a tap changes in the scene cannot alter the set.
        var decoys = attempt.Run.FindAll(decoy).ToList();

        decoys.ForEach(attempt.Run.Player.Tap);
        attempt.Play(attempt.Scene.Walkthrough!);

        // Without this, a name that matches nothing would pass the next check with a lone Right.
        Assert.NotEmpty(decoys);
        // One wrong for each decoy, in order, and then the win from the walkthrough.
        Assert.Equal([.. decoys.Select(_ => Verdict.Wrong), Verdict.Right], attempt.Verdicts);
    }

    [Fact]
    public void TheFlamingoIsCrownedOnlyAtTheRightTap()
    {
        var attempt = new Attempt("brain/Stage59");
        var standing = attempt.Run.Find("Standing");

        attempt.Play("tap 290,450");
        // The first tap must leave Standing hidden, so that its appearance below is due to the
        // second.
        Assert.False(standing.IsShown);
        attempt.Play("tap 458,560");
        Assert.True(standing.IsShown);
    }

    [Fact]
    public void TheChosenBowlLeavesTheRowForTheCub()
    {
        var attempt = new Attempt("daily/Stage177").Play("tap Bowl1; tap Bowl3; wait 1");

        // Only the chosen Bowl3 is gone; Bowl1, tapped wrongly before it, is still in the row.
        Assert.Equal([true, true, false, true], new[] { "Bowl1", "Bowl2", "Bowl3", "Bowl4" }.Select(id => attempt.Run.Find(id).IsShown));
    }

    /// <summary>
    /// A bowl is read by the first of its children that has a text, not by writing nested further down; a bowl with no
    /// label at all is simply wrong.
    /// </summary>
    [Theory]
    [InlineData("Bowl1", "", "Wrong")]
    [InlineData("Bowl1", "玛丽", "Wrong")]
    [InlineData("Bowl3", "艾莎", "Right")]
    [InlineData("Bowl3", "no label", "Wrong")]
    public void ABowlIsReadByItsOwnLabel(string bowl, string change, string verdicts)
    {
        var attempt = new Attempt("daily/Stage177");
        var button = attempt.Run.Find(bowl);
        // An empty change leaves the bowl as it is, which gives the plain result to compare with.
        if (change == "no label")
            button.Children.Single(child => child.TryGet<Text>() != null).Destroy();
        else if (change != "")
        {
            // A badge in front of the label, with writing of its own inside it.
            var badge = new Node(attempt.Run.World, "Badge");
            badge.MoveUnder(button);
            // Puts the badge before the label among the children, so a search that went down into
            // it would meet its writing first.
            badge.SendToBack();
            new Node(attempt.Run.World, "Writing").MoveUnder(badge);
            badge.Children[0].Add(new Text { Value = change });
        }

        attempt.Play($"tap {bowl}; wait 1");

        Assert.Equal(verdicts, string.Join(' ', attempt.Verdicts));
    }

    /// <summary>
    /// Scripts here get no added wait, so rows that end in a drag bring their own.
    /// </summary>
    [Theory]
    [InlineData("brain/Stage114", "tap 560,950; tap 400,440")]
    [InlineData("daily/DayStage_14", "tap 150,925; tap 518,606")]
    [InlineData("daily/DayStage_14", "drag TargetText to Bowl; wait 1")]
    [InlineData("daily/Stage172", "drag Sun by -200,200; wait 1")]
    public void ATapBesideTheAnswerIsNotJudged(string scene, string moves) =>
        Assert.Empty(new Attempt(scene).Play(moves).Verdicts);
}
