/*
 * Drives a text field with typed characters, editing keys, taps and on-screen buttons, then
 * compares its value, the text drawn and the end-of-edit events. The constructor subscribes to
 * EditEnded before any move is played, so _heard holds each finished edit as "end:" and its text.
 */
namespace PuzzleParade.Tests;

public class InputFieldTests
{
    private readonly List<string> _heard = [];
    private readonly GameRun _run = GameRun.OfScene("""
        <scene>
          <box name="Field" at="375,200" size="400,90">
            <InputField maxLength="6"/>
            <text name="Text" wrap="false"/><text name="Placeholder">...</text><box name="Caret" size="3,40"/>
          </box>
          <button name="Seven" at="100,400" size="90"><InputKey field="Field" types="7"/></button>
          <button name="Back" at="200,400" size="90"><InputKey field="Field" key="backspace"/></button>
          <button name="Done" at="300,400" size="90"><InputKey field="Field" key="enter"/></button>
        </scene>
        """);

    public InputFieldTests() => Field.EditEnded += text => _heard.Add($"end:{text}");

    private InputField Field => _run.Find("Field").Get<InputField>();

    /// <summary>
    /// Typing needs a tap on the field or on an on-screen key first. Backspace takes a surrogate
    /// pair, or a letter with its combining mark, as one character. The field spans 175 to 575, so
    /// a tap at 190 puts the caret before "12" and one at 560 puts it after, giving 3124.
    /// </summary>
    [Theory]
    [InlineData("type 12", "", "")]
    [InlineData("tap Field; type 123456789", "123456", "")]
    [InlineData("tap Field; type 1 x3; key enter; type 2", "111", "end:111")]
    [InlineData("tap Field; type abc; key left x2; key delete; key home; key backspace; type z", "zac", "")]
    [InlineData("tap Field; type a😀e\u0301; key backspace x2", "a", "")]
    [InlineData("tap Field; type 12; tap 190,200; type 3; tap 560,200; type 4", "3124", "")]
    [InlineData("tap Field; type 5; tap 600,900 x2", "5", "end:5")]
    [InlineData("tap Seven x3; tap Back; type 1; tap Done", "771", "end:771")]
    public void TypingAndOnScreenKeysEditTheText(string moves, string text, string ends)
    {
        _run.Play(moves);
        Assert.Equal((text, text, ends), (Field.Text, _run.TextOf("Field/Text"), _heard.Take()));
        Assert.Equal(text == "", Field.Placeholder.Node.Active);
    }

    [Fact]
    public void AScriptMayRewriteTheTextAsItChangesWithoutEndingTheEdit()
    {
        // The handler assigns even unchanged text, so the test could not finish if such an
        // assignment raised ValueChanged again. "abc" is cleared, and the "d" typed next is
        // accepted because the edit is still open.
        Field.ValueChanged += text => Field.Text = text.Length > 2 ? "" : text;
        _run.Play("tap Field; type abcd");
        Assert.Equal(("d", ""), (Field.Text, _heard.Take()));
    }

    [Fact]
    public void AFieldThatIsSwitchedOffTakesNothingMore()
    {
        _run.Play("tap Field; type 1");
        // Switching off in mid-edit must not raise EditEnded, neither here nor at the later enter
        // key.
        Field.Interactable = false;
        _run.Play("type 2; tap Seven; tap Field; type 3; key enter");
        Assert.Equal(("1", ""), (Field.Text, _heard.Take()));
    }
}
