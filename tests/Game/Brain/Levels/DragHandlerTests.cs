/*
 * Plays levels whose pieces are moved by a drag, pairing drops that miss by a little, or come in
 * the wrong order, with ones that win. Further tests measure how far a stroke counts and how a
 * piece follows, both reckoned from where the drag began rather than from the press.
 */
namespace PuzzleParade.Tests;

/// <summary>The wrong pieces, near misses and preconditions of the levels whose pieces move with a drag.</summary>
public sealed class DragHandlerTests
{
    private const string TwoEggs = "tap ClockDoor; drag Egg4 to Basin; drag Egg3 to Basin";
    private const string TwoFlies = "tap Flap; drag InTent to Globe; drag InSky to Globe";
    /// <summary>
    /// The duration is left open, so a row must append the seconds; a quick stroke and a slow one
    /// can lead to different results.
    /// </summary>
    private const string Tug = "drag BackPackOff by 0,-80 in ";

    /// <summary>
    /// A row that does not win expects an empty list, so a Wrong verdict would fail it as well. The
    /// DayStage_55 rows bracket the tolerance: 14 units off is a miss, while 6 and 7 units are
    /// accepted.
    /// </summary>
    [Theory]
    [InlineData("brain/Stage118", TwoEggs + "; drag Item2 to Basin; drag Egg2 to Basin+35,0", false)]
    [InlineData("brain/Stage118", TwoEggs + "; drag Egg2 to 100,400; wait 0.5; drag 644,776 to Basin", true)]
    [InlineData("daily/DayStage_48", TwoFlies, false)]
    [InlineData("daily/DayStage_48", "drag Flap by -150,0; drag Bush by 0,-150; drag 190,850 to Globe; " +
        "drag 640,862 to Globe; drag InSky to Globe", false)]
    [InlineData("brain/Stage121", "drag Item1 to Build; drag Item2 to 150,450; tap Build_1", false)]
    [InlineData("brain/Stage128", Tug + "0.1; drag 235,720 to Hole", false)]
    [InlineData("brain/Stage128", Tug + "0.1; " + Tug + "0.1; drag Key to Hole", true)]
    [InlineData("brain/Stage128", Tug + "0.6; drag Item4 to Hole; drag Key to Hole+0,55", false)]
    [InlineData("daily/DayStage_38", Tug + "0.8; drag 432,560 to Keyhole", false)]
    [InlineData("daily/Stage137", "drag CD to Platter+0,85", false)]
    [InlineData("daily/Stage157", "drag Cover to Germ; drag 400,830 to 375,690; drag Pill to Germ+55,0", false)]
    [InlineData("daily/DayStage_55", "drag Moon_1 to Moon_2; drag Moon_3 to Moon_2+45,0", false)]
    [InlineData("daily/DayStage_55", "drag Moon_1 to Moon_2+14,0; drag Moon_3 to Moon_2", false)]
    [InlineData("daily/DayStage_55", "drag Moon_1 to Moon_2+6,0; drag Moon_3 to Moon_2+0,-7", true)]
    [InlineData("daily/DayStage_60", "tap Gun; drag 600,520 by -290,0; drag Bucket to Man+105,0", false)]
    [InlineData("daily/DayStage_60", "drag 60,520 by 600,0; drag 600,520 by -290,0; drag Bucket to Man", true)]
    public void MovesWinOrDoNot(string scene, string moves, bool wins) =>
        Assert.Equal(wins ? [Verdict.Right] : [], new Attempt(scene).Play(moves + "; wait 1.5").Verdicts);

    /// <summary>
    /// The drag begins a little past the press, which uses up part of the stroke. Of 55 units fewer
    /// than 50 are left, of 70 enough.
    /// </summary>
    [Theory]
    [InlineData("drag CD by 0,-55", false)]
    [InlineData("drag CD by 0,-70", true)]
    public void TheRingIsLiftedByAnUpwardStrokeOfFiftyFromWhereTheDragBegan(string moves, bool lifted) =>
        Assert.Equal(lifted, new Attempt("daily/Stage137").Play(moves).Run.Find("Blush").IsShown);

    [Fact]
    public void APieceKeepsItsPlaceFromThePointerWhereTheDragBegan()
    {
        var run = new Attempt("daily/Stage142").Run;
        var square = run.Find("Square1");
        var start = square.Position;

        // The first 12 units only start the drag. The piece then follows the next 100, so it ends
        // 100 from its start and not 112.
        run.Play("press Square1; move by 0,12; move by 0,100; release");
        Assert.Equal(100, Vector2.Distance(start, square.Position), 0.01f);
    }

    [Fact]
    public void EveryLaterDragThatEndsWithTheBucketAtTheManPoursItAgain()
    {
        // The second drag comes 0.3 seconds after the first, before the level is over, and must
        // not add a second verdict.
        var attempt = new Attempt("daily/DayStage_60")
            .Play("drag 600,520 by -290,0; drag Bucket to Man; wait 0.3; drag Bucket to Man in 0.1; wait 1.5");

        Assert.Equal([Verdict.Right], attempt.Verdicts);
        // The angle is not wrapped, so a full turn reads 360 and not 0; its sign does not matter
        // here.
        Assert.Equal(360, Math.Abs(attempt.Run.Find("Bucket").Angle), 0.01f);
    }
}
