/*
 * Tests levels that are answered by typing, tapping or setting digits, along with one that answers
 * to a tilt. Moves go through a new Attempt, and the tests then compare its verdicts or read the
 * text and visibility of named nodes. The last test also drives the keyboard directly, a frame at
 * a time, before it returns to written moves.
 */
namespace PuzzleParade.Tests;

public sealed class KeypadAnswerTests
{
    /// <summary>
    /// Neither constant ends in a separator, so the rows that splice them in must write their own.
    /// </summary>
    private const string Dressed = "tap Jumper; tap Vest; tap Dungarees; tap Pants";
    private const string TwoThrees = "drag Num3 to Top; drag Num3 to Bottom";

    /// <summary>
    /// No wait is added to these rows, so a level that judges after a pause needs one in its moves.
    /// On Stage47 a short answer has no verdict after 3.8 seconds but is wrong after 4.1. The
    /// number 4294967338 is 2^32 + 42 and would pass for 42 if the entry wrapped round at 32 bits.
    /// </summary>
    [Theory]
    [InlineData("brain/Stage72", "type 042; key enter", "Right")]
    [InlineData("brain/Stage72", "tap Confirm; type 4294967338; tap Confirm", "Wrong Wrong")]
    [InlineData("brain/Stage72", "type 4; tap Confirm; type 2; tap Confirm", "Wrong Right")]
    [InlineData("brain/Stage9", "type 99; key backspace; type 66; key enter", "Right")]
    [InlineData("brain/Stage35", "type pasword; tap Confirm; type password; tap Confirm; wait 1.8", "Wrong")]
    [InlineData("brain/Stage35", "type password; tap Confirm; tap Clear; tap Confirm; wait 2", "Wrong Right")]
    [InlineData("brain/Stage35", "type password; tap Confirm; type s; tap Confirm; tap Confirm; wait 2", "Wrong Wrong Right")]
    [InlineData("brain/Stage47", "type g; wait 2.8; type a; wait 2.8; type y; wait 5", "Right")]
    [InlineData("brain/Stage47", "type ga; wait 3.8", "")]
    [InlineData("brain/Stage47", "type ga; wait 4.1; type gay; wait 1.1", "Wrong Right")]
    [InlineData("brain/Stage53", "type 1129; wait 1.1; type 79; wait 1.1", "Wrong Right")]
    [InlineData("brain/Stage53", "type 112979; wait 1.1", "Wrong Wrong Wrong")]
    [InlineData("brain/Stage92", $"{Dressed}; wait 2.1; tap Scarf; wait 2.1", "Wrong Wrong")]
    [InlineData("brain/Stage92", $"tap Scarf; {Dressed}; tap Scarf; wait 1.5; tap Vest; wait 0.6", "Right")]
    [InlineData("daily/Stage226", $"{TwoThrees}; drag Num2 to Middle; tap Confirm", "Right")]
    [InlineData("daily/Stage226", "drag Num3 to Top; drag Num3 to Left; drag Num2 to Middle; tap Confirm", "Wrong")]
    [InlineData("daily/Stage226", $"{TwoThrees}; drag Num2 to Middle+33,0; tap Confirm", "Wrong")]
    public void TheMovesGiveTheseVerdicts(string scene, string moves, string verdicts) =>
        Assert.Equal(verdicts, string.Join(' ', new Attempt(scene).Play(moves).Verdicts));

    /// <summary>
    /// Only 995 fits the seven hints: 999 has two digits in place, 555 has one, and 319 has its 9
    /// misplaced, so the 5 comes last. For 959 the first 9 is in place, while the 5 and the other 9
    /// are misplaced.
    /// </summary>
    [Theory]
    [InlineData("310", "No digit is right")]
    [InlineData("555", "One digit is right and in its place")]
    [InlineData("319", "One digit is right but misplaced")]
    [InlineData("999", "Two digits are right and in their places")]
    [InlineData("559", "Two digits are right but misplaced")]
    [InlineData("909", "One digit is in its place, another is right but misplaced")]
    [InlineData("959", "One digit is in its place, two are right but misplaced")]
    public void TheChestSaysHowNearAWrongCodeIs(string code, string hint)
    {
        // The position in the code picks the wheel and the digit becomes the repeat count: 310
        // gives x3 on Wheel0, x1 on Wheel1 and x0 on Wheel2.
        var turns = code.Select((digit, wheel) => $"tap Wheel{wheel}/AddBtn x{digit}");
        var attempt = new Attempt("daily/Stage242").Play($"{string.Join(';', turns)}; tap Confirm");

        Assert.Equal(hint, attempt.Run.Find("Hint").Get<Text>().Value);
        Assert.Empty(attempt.Verdicts);
    }

    [Theory]
    [InlineData("shake; tilt up", false)]
    [InlineData("tilt right", true)]
    public void OnlyASidewaysTiltRollsTheElephantAway(string moves, bool rolled) =>
        Assert.Equal(rolled, new Attempt("brain/Stage91").Play(moves).Run.Find("Rolled").IsShown);

    [Fact]
    public void TypingOnAKeypadSetsOffNoDebugKeyAndStopsAtTheWin()
    {
        var attempt = new Attempt("brain/Stage9");
        // Debug keys are switched on first, since otherwise the check on W would prove nothing
        // about the keypad.
        attempt.Run.World.Keyboard.HearsDebugKeys = true;
        attempt.Run.World.Keyboard.Press(Key.W);
        attempt.Run.Step();
        Assert.False(attempt.Run.World.Keyboard.WentDown(Key.W));

        attempt.Play("type 66; key enter; wait 1; type 7");
        // The 7 is typed a second after the win and must not reach the entry.
        Assert.Equal("66", attempt.Run.Find("Entry").Get<Text>().Value);
    }
}
