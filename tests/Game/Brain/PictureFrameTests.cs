/*
 * Drops pieces outside the picture with scripted drags, waits, and asks the scene's PictureFrame
 * through Holds whether they have come back. Four of the tests then finish the puzzle, so a
 * returned piece must also leave it winnable. The last one expects the opposite for a word pulled
 * out of the question.
 */
using PuzzleParade.Game;

namespace PuzzleParade.Tests;

/// <summary>What is taken from a teaser's picture stays in it, clear of the keys beneath it and the host's buttons.</summary>
public sealed class PictureFrameTests
{
    [Theory]
    [InlineData("Hot2", "375,1250")]
    [InlineData("Hot1", "450,1080")]
    [InlineData("Hot3", "745,640")]
    public void ABalloonLetGoOutsideThePictureComesBackAndTheKeysStillCount(string balloon, string place)
    {
        // The wait gives the balloon time to travel back; without it the check would look at a
        // piece still on its way.
        var attempt = new Attempt("brain/Stage126").Play($"drag {balloon} to {place}; wait 0.5");
        var frame = attempt.Run.World.Find<PictureFrame>()!;
        var piece = attempt.Run.Find(balloon);

        // Both corners are tested, so the whole balloon has to be inside and not just its middle.
        Assert.True(frame.Holds(piece.ToScreen(piece.Min)) && frame.Holds(piece.ToScreen(piece.Max)));
        attempt.Play("tap Add x7; tap Confirm; wait 1");
        Assert.Equal([Verdict.Right], attempt.Verdicts);
    }

    [Fact]
    public void ABinBagLetGoBelowThePictureSlidesBackIntoIt()
    {
        var attempt = new Attempt("brain/Stage30").Play("drag Front to 100,1250; wait 0.5");
        var frame = attempt.Run.World.Find<PictureFrame>()!;
        var bag = attempt.Run.Find("Front");

        // Only the centre has to be inside here, so the bag may overhang the edge.
        Assert.True(frame.Holds(bag.ToScreen(bag.Centre)));
        attempt.Play("tap Switch; wait 1.5");
        Assert.Equal([Verdict.Right], attempt.Verdicts);
    }

    [Fact]
    public void ARedCellLetGoOverTheHostsButtonComesBackIntoTheVein()
    {
        var attempt = new Attempt("daily/Stage157").Play("drag Cover to 120,1250; wait 0.5");
        var cell = attempt.Run.Find("Cover");

        Assert.True(attempt.Run.World.Find<PictureFrame>()!.Holds(cell.ToScreen(cell.Centre)));
        attempt.Play("drag Pill to Germ; wait 1");
        Assert.Equal([Verdict.Right], attempt.Verdicts);
    }

    [Fact]
    public void APyramidLetGoBesideTheHostsButtonComesBackAndStillMakesASail()
    {
        var attempt = new Attempt("brain/Stage80").Play("drag Target to 700,1320; wait 0.5");
        var frame = attempt.Run.World.Find<PictureFrame>()!;
        var pyramid = attempt.Run.Find("Target");

        Assert.True(frame.Holds(pyramid.ToScreen(pyramid.Min)) && frame.Holds(pyramid.ToScreen(pyramid.Max)));
        // The drag picks the pyramid up from wherever it came to rest, which shows that it can
        // still be grabbed after its return.
        attempt.Play("drag Target to Pos; tap Anchor; wait 1");
        Assert.Equal([Verdict.Right], attempt.Verdicts);
    }

    [Fact]
    public void AWordTakenFromTheQuestionMayBeLetGoAnywhere()
    {
        var attempt = new Attempt("daily/Stage153").Play("drag DragText to 375,1250; wait 0.5");

        Assert.False(attempt.Run.World.Find<PictureFrame>()!.Holds(attempt.Run.Find("DragText").Centre));
    }
}
