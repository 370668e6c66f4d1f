/*
 * Plays tapping levels at the edges of their rules: one tap too few, a pause too long, a step left
 * out or a drag where a tap is wanted. Most checks compare the verdicts, joined by spaces, after a
 * script. The lemonade level gets closer tests of its clock and its duck, which read the text and
 * the shown nodes of the world. The last test stops in the middle of a drag to see which item is
 * in hand.
 */
namespace PuzzleParade.Tests;

/// <summary>The counts, time windows and preconditions of the levels that are won by tapping.</summary>
public sealed class TapCountTests
{
    /// <summary>
    /// Has no separator at its end, so rows that use it begin with their own.
    /// </summary>
    private const string TwoFleeces = "drag Element1 to 200,470; drag Element2 to 150,1030";

    /// <summary>
    /// The pauses are the point of many rows. On Stage209, seven taps win when the last two come
    /// together, but not when a second parts them. Dragging Bottle or Puffer does not count as
    /// tapping.
    /// </summary>
    [Theory]
    [InlineData("brain/Stage22", "tap Bottle x2; wait 2; tap Bottle x2", "")]
    [InlineData("brain/Stage22", "tap Bottle x2; tap 610,900; tap Bottle", "Wrong Right")]
    [InlineData("brain/Stage22", "drag Bottle by 0,-300; drag Bottle by 0,-300; drag Bottle by 0,-300", "")]
    [InlineData("brain/Stage45", "tap Lemon x20; tap Duck; wait 1; tap Lemon x29; wait 1; tap Lemon x10",
        "Wrong Right")]
    [InlineData("brain/Stage45", "tap Lemon x19; wait 14; tap Lemon x20; wait 1; tap Lemon x9", "Wrong")]
    [InlineData("brain/Stage66", "tap Puffer; wait 2; tap Puffer; wait 1; tap Puffer x2", "")]
    [InlineData("brain/Stage66", "tap Puffer x2; wait 3; tap Puffer; wait 2.5; tap Puffer x2", "Right")]
    [InlineData("brain/Stage66", "drag Puffer by 200,0; drag Puffer by 200,0; drag Puffer by 200,0", "")]
    [InlineData("brain/Stage125", "tap Door_Off x9; drag Item1 to Door_Off", "")]
    [InlineData("daily/Stage139", "tap Btn x4; tap 600,1000; tap Btn x4; drag 390,560 by -60,0", "")]
    [InlineData("daily/DayStage_25", "tap Hands x5; tap ManUp", "")]
    [InlineData("daily/Stage180", "tap Dragon x4; hold Dragon 0.4; tap Knight", "")]
    [InlineData("daily/Stage180", "tap Dragon x4; drag Dragon to 60,60 in 1; wait 0.3; tap Dragon", "Right")]
    [InlineData("daily/Stage180", "tap Dragon x4; press 200,450; move to Dragon in 1; release", "Right")]
    [InlineData("daily/Stage209", "tap Switch x5; wait 1; tap Switch; wait 1; tap Switch", "")]
    [InlineData("daily/Stage209", "tap Switch x5; wait 1; tap Switch x2", "Right")]
    [InlineData("daily/DayStage_24", "tap AirText x4; tap Pump", "")]
    [InlineData("daily/DayStage_24", "drag AirText to 150,1040; wait 0.3; drag AirText by 15,0; tap AirText x2", "")]
    [InlineData("daily/DayStage_24", "tap AirText x4; drag AirText to 340,700", "")]
    [InlineData("daily/Stage163", "tap 91,1072; tap Num_1", "Wrong Right")]
    [InlineData("daily/Stage168", TwoFleeces + "; drag Element3 by 0,-45; tap 225,830", "Wrong")]
    [InlineData("daily/Stage168", TwoFleeces + "; drag Element3 to 600,810; tap 565,1000; tap 225,830", "Wrong Right")]
    [InlineData("daily/Stage170", "drag Diamonds by 150,0; drag Diamonds by -95,0; tap 458,800; tap House12", "Wrong")]
    [InlineData("daily/Stage170", "drag Diamonds by -150,0; drag Parcel to House11; drag Parcel to Kennel", "")]
    [InlineData("daily/Stage177", "tap Bowl1; tap Bowl2; tap Bowl4", "Wrong Wrong Wrong")]
    public void MovesGiveTheirVerdicts(string scene, string moves, string verdicts) =>
        Assert.Equal(verdicts, string.Join(' ', new Attempt(scene).Play(moves + "; wait 1.5").Verdicts));

    /// <summary>The bell's own verdict still comes 0.2 s after it, unless the level has been won meanwhile.</summary>
    [Theory]
    [InlineData("tap Lemon x20; wait 1; tap Lemon x9", "Right", "0")]
    [InlineData("tap Lemon x20; tap Duck; wait 1; tap Lemon x8", "Wrong Wrong", "12")]
    public void ALemonJustAfterTheBellIsCountedAndTheBellStillRings(string before, string verdicts, string clockAfter)
    {
        var attempt = new Attempt("brain/Stage45").Play(before);
        // Looked up by Id, not by Name, and held on to because it is read again at the end.
        var clock = attempt.Run.World.Root.Tree().Single(node => node.Id == "Seconds").Get<Text>();
        // Runs until the clock shows 0, so the next tap is timed from there and not from the start
        // of the level.
        attempt.Run.WaitUntil(() => clock.Value == "0", 15);

        // In the first row this tap makes 20 + 9 + 1 = 30 and wins. In the second it makes only 20
        // + 8 + 1 = 29.
        attempt.Play("wait 1; tap Lemon; wait 3");

        Assert.Equal(verdicts, string.Join(' ', attempt.Verdicts));
        // After a win the clock stays at 0; otherwise it has started again and reads 12 by now.
        Assert.Equal(clockAfter, clock.Value);
    }

    /// <summary>There is one duck, seen wherever the lemonade has got to; once squeezed it stays hurt.</summary>
    [Theory]
    [InlineData("", "CrateDuck")]
    [InlineData("tap Lemon x20", "Duck")]
    [InlineData("tap Lemon x20; tap Duck", "Duck Hurt")]
    [InlineData("tap Lemon x20; wait 1.1", "Aside")]
    [InlineData("tap Lemon x20; tap Duck; wait 1.1", "Aside AsideHurt")]
    [InlineData("tap Lemon x20; tap Duck; wait 1.1; tap Lemon x9; wait 0.5", "Aside AsideHurt")]
    [InlineData("tap Lemon x20; tap Duck; wait 1.1; tap Lemon x9; wait 0.5; tap Lemon x20", "Duck Hurt")]
    [InlineData("tap Lemon x20; wait 1.1; tap Lemon x10; wait 1", "Aside")]
    public void TheOneDuckIsSeenWhereverItIs(string moves, string shown)
    {
        // With no moves the script starts with an empty step, which Play has to accept.
        var run = new Attempt("brain/Stage45").Play(moves + "; wait 0.1").Run;
        // Gathers both names and ids, so a marker is found by whichever of the two it carries.
        var seen = run.World.Root.ShownTree().SelectMany(node => new[] { node.Name, node.Id }).ToHashSet();
        // The result follows the order of this array, so the expected words must be written in
        // that order too.
        Assert.Equal(shown.Split(' '), new[] { "CrateDuck", "Duck", "Hurt", "Aside", "AsideHurt" }.Where(seen.Contains));
    }

    /// <summary>A drag takes what the pointer is over when it begins, though the press was on something else.</summary>
    [Theory]
    [InlineData("press Item2; move to Item1 in 0.01; move by 0,-200", "Item1")]
    [InlineData("press Item1; move by 0,-200 in 0.01; move by 0,-100", "")]
    [InlineData("press Item1; move by 0,-20 in 0.01; move by 0,-200", "Item1")]
    public void TheDragTakesWhatItBeginsOn(string moves, string carried)
    {
        var run = new Attempt("daily/DayStage_41").Run;
        // Remembers where each item lay before the script, as the checks below are only about
        // having moved or not.
        var items = new[] { "Item1", "Item2", "Item3" }.Select(run.Find).ToDictionary(item => item, item => item.Position);

        run.Play(moves);

        // The script has not released yet, so the carried item is still away from its place. In
        // the second row the first move of 200 has left Item1 before the drag begins, so nothing
        // is carried; a first move of 20 has not.
        Assert.Equal(carried, string.Join(' ', items.Keys.Where(item => !item.IsAt(items[item])).Select(item => item.Name)));
        run.Play("release; wait 1");
        // Once let go, every item has to be back where it started, the carried one included.
        Assert.All(items, item => Assert.True(item.Key.IsAt(item.Value)));
    }
}
