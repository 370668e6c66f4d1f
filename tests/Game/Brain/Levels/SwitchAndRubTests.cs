/*
 * Covers levels won by switching things, by dragging them a set way, or by rubbing. The first test
 * plays whole scripts and compares the verdicts joined by spaces. The other two go down to single
 * pointer steps: one traces a rub by hand to find the exact step at which it wins, the other sends
 * separate one-step flicks to see which of them count.
 */
namespace PuzzleParade.Tests;

public sealed class SwitchAndRubTests
{
    /// <summary>
    /// Verdicts come on the taps here, without a Confirm. One extra Strawberry in front costs one
    /// wrong and still wins, while one extra Lemon brings four wrongs and no win.
    /// </summary>
    private const string IceCream = "tap Strawberry; tap Mint; tap Lemon; tap Chocolate x2";
    private const string Cut = "drag key to Cutter";
    private const string OneToFive = "tap Num_1; tap Num_2; tap Num_3; tap Num_4; tap Num_5";
    /// <summary>
    /// Slow on purpose: a drag of Num_9 there and back in 0.5 s spoils the round even when this one
    /// follows. It must also come after the first five numbers, not before them.
    /// </summary>
    private const string TurnNine = "drag Num_9 by 200,0 in 2";

    /// <summary>
    /// Many rows come in pairs around one rule. RightEar dragged by -250 gives nothing where -60
    /// wins, and two cuts of the key in a row give one wrong, not two.
    /// </summary>
    [Theory]
    [InlineData("brain/Stage100", "tap RightEar x2", "")]
    [InlineData("brain/Stage100", "drag RightEar by 0,-250; drag LeftEar by 0,-60", "")]
    [InlineData("brain/Stage100", "drag RightEar by 0,-60; drag LeftEar by 0,-60", "Right")]
    [InlineData("brain/Stage100", "tap RightEar x2; tap LeftEar", "Right")]
    [InlineData("brain/Stage14", "drag Big by 0,-80; drag Middle by 0,-300", "")]
    [InlineData("brain/Stage14", "drag Big by 0,-300; tap 375,915", "")]
    [InlineData("brain/Stage14", "drag Big by 0,-80; drag Middle by 0,-50", "Right")]
    [InlineData("brain/Stage14", "tap Big; tap 215,1050", "Wrong")]
    [InlineData("brain/Stage14", "tap 375,880; tap 375,880", "Right")]
    [InlineData("brain/Stage77", "tap Sleeper1; tap Sleeper3; tap Confirm; tap Sleeper2; tap Confirm", "Wrong Right")]
    [InlineData("brain/Stage82", "tap Strawberry; tap Mint; tap Chocolate x2", "Wrong")]
    [InlineData("brain/Stage82", "tap Mint; tap Strawberry; tap Mint; tap Chocolate; tap Lemon; tap Chocolate", "Wrong Wrong Wrong Wrong Wrong")]
    [InlineData("brain/Stage82", $"tap Lemon; {IceCream}", "Wrong Wrong Wrong Wrong")]
    [InlineData("brain/Stage82", "tap Mint; tap Strawberry; tap Chocolate; tap Lemon; tap Chocolate", "Wrong Right")]
    [InlineData("brain/Stage82", $"tap Strawberry; {IceCream}", "Wrong Right")]
    [InlineData("daily/Stage216", "tap Fills1; tap Fills2; tap Confirm", "Wrong")]
    [InlineData("daily/Stage216", "tap Fills1; tap Fills2; tap Fills3; tap Stays2; tap Confirm", "Wrong")]
    [InlineData("daily/Stage220", $"tap Right x3; {Cut}; drag key to Lock", "")]
    [InlineData("daily/Stage220", $"{Cut}; tap Right x9; {Cut}; tap Left; {Cut}; drag key to Lock", "Wrong Right")]
    [InlineData("daily/Stage220", $"drag key to Lock; {Cut}; tap Right x3; {Cut}; drag key to Lock", "Wrong Right")]
    [InlineData("daily/Stage220", $"{Cut}; {Cut}", "Wrong")]
    [InlineData("daily/DayStage_62", $"{OneToFive}; tap Num_9; tap Num_7", "")]
    [InlineData("daily/DayStage_62", $"{TurnNine}; {OneToFive}; tap Num_8; tap Num_6; tap Num_7", "")]
    [InlineData("daily/DayStage_62", $"{OneToFive}; {TurnNine}; tap Num_6; tap Num_7", "Right")]
    [InlineData("daily/DayStage_62", $"{OneToFive}; drag Num_9 to 450,765 to Num_9 in 0.5; {TurnNine}; tap Num_6; tap Num_7", "")]
    [InlineData("daily/DayStage_62", $"{OneToFive}; drag Num_9 to 550,765 to Num_9 in 2; tap Num_7", "Right")]
    [InlineData("daily/DayStage_62", $"{OneToFive}; drag Num_9 to Num_3 in 2; tap Num_6; tap Num_7", "")]
    [InlineData("brain/Stage8", "rub male; tap male; rub female; tap female", "Wrong Right")]
    [InlineData("brain/Stage21", "rub Target 1; tap Target; rub Target 1", "Wrong Right")]
    [InlineData("brain/Stage99", "rub Six 1", "")]
    [InlineData("daily/Stage184", "press woman1; move by -200,0", "")]
    [InlineData("daily/Stage197", "rub cat2", "")]
    public void MovesGetTheirVerdicts(string scene, string moves, string verdicts) =>
        Assert.Equal(verdicts, string.Join(' ', new Attempt(scene).Play($"{moves}; wait 1").Verdicts));

    /// <summary>
    /// Each number is the exact count of pointer steps needed: with 17, sixteen steps give no
    /// verdict and the seventeenth gives Right.
    /// </summary>
    [Theory]
    [InlineData("brain/Stage21", 84)]
    [InlineData("brain/Stage57", 86)]
    [InlineData("brain/Stage81", 17)]
    [InlineData("brain/Stage99", 26)]
    public void RubbingWinsAtItsLastStepAndNoSooner(string scene, int steps)
    {
        // Pressed and not released, so all the steps below belong to one rub.
        var attempt = new Attempt(scene).Play("press Target");
        var middle = attempt.Run.World.Pointer.Position;
        // Steps alternate between 20 right and 20 left of the pressed point: +20, -20, +20 and so
        // on. The pointer thus keeps moving while staying close to the middle of the target. The
        // list is built once and split between the two traces.
        var strokes = Enumerable.Range(0, steps).Select(step => middle + new Vector2(20 - step % 2 * 40, 0)).ToList();

        attempt.Run.Player.Trace(strokes.SkipLast(1));
        Assert.Empty(attempt.Verdicts);

        // If the level needed fewer steps, the check above would fail; if it needed more, this one
        // would.
        attempt.Run.Player.Trace(strokes.TakeLast(1));
        Assert.Equal([Verdict.Right], attempt.Verdicts);
    }

    /// <summary>
    /// A flick is one step of a drag. It rubs only if the pointer is still over the object at that step, not because
    /// the press was on it.
    /// </summary>
    [Theory]
    [InlineData("daily/Stage184", "woman1", 1, 30, "Right")]
    [InlineData("daily/Stage184", "woman1", 1, 300, "")]
    [InlineData("brain/Stage81", "Target", 17, 30, "Right")]
    [InlineData("brain/Stage81", "Target", 17, 300, "")]
    public void AFlickRubsOnlyWhereItLands(string scene, string piece, int flicks, int length, string verdicts)
    {
        // Every flick presses the piece afresh and makes one quick move. A length of 30 ends on
        // the piece, while 300 carries the pointer off it.
        var flick = $"press {piece}; move by 0,{length} in 0.01; release";
        // Seventeen flicks win Stage81, as many as the steps of its single long rub, so the count
        // must survive each release.
        var moves = string.Join("; ", Enumerable.Repeat(flick, flicks));
        Assert.Equal(verdicts, string.Join(' ', new Attempt(scene).Play($"{moves}; wait 1").Verdicts));
    }
}
