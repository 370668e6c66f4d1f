/*
 * Feeds short pieces of scene markup to the compiler and checks the three things it owes an
 * author: errors that name the place, objects that lie where the markup says, and repeats, kit
 * pieces and clicks that resolve to the right objects. Mistakes are caught by compiling alone; the
 * other tests run the scene through `GameRun.OfScene` and look at the living objects.
 */
namespace PuzzleParade.Tests;

public class SceneCompilerTests
{
    [Theory]
    [InlineData("""<bx/>""", "<bx> is no object")]
    [InlineData("""<box colour="ink"/>""", "no attribute 'colour'")]
    [InlineData("""<box color="mauve"/>""", "'mauve' is no Color")]
    [InlineData("""<box at="1,2"/>""", "needs 'size'")]
    [InlineData("""<box size="9" rotate="10,20"/>""", "'10,20' is not a number")]
    [InlineData("""<box size="9" radius="10,20"/>""", "It takes one number")]
    [InlineData("""<button on="9,9" size="80"/>""", "'on' stands a picture")]
    [InlineData("""<img art="no-such-thing"/>""", "no-such-thing")]
    [InlineData("""<text key="NoSuchKey"/>""", "no key 'NoSuchKey'")]
    [InlineData("""<ScrollView/>""", "needs 'Content'")]
    [InlineData("""<ScrollView content="." speed="2"/>""", "no field 'speed'")]
    [InlineData("""<ScrollView content="Nobody"/>""", "no object 'Nobody'")]
    [InlineData("""<ScrollView content="T"/><box name="T"/><box name="T"/>""", "2 objects answer")]
    [InlineData("""<InputKey field="T"/><box name="T"/>""", "has no InputField")]
    [InlineData("""<button click="Fly(2)"/>""", "operation for 'Fly(2)'")]
    [InlineData("""<button click="Touch"/>""", "operation for 'Touch'")]
    [InlineData("""<question/>""", "needs 'key'")]
    [InlineData("""<icon-button color="mauve"/>""", "'mauve' is no Color")]
    [InlineData("""<repeat count="2"><box size="{j}"/></repeat>""", "no variable 'j'")]
    [InlineData("""<repeat each="10,20"><box size="{item + 1}"/></repeat>""", "not a sum")]
    [InlineData("""<box></group>""", "does not match")]
    public void AMistakeIsReportedWithItsFileAndLine(string line, string problem)
    {
        var mistake = Assert.Throws<ContentException>(
            () => SceneFile.Parse("brain/Oops", $"<scene>\n<group/>\n{line}\n</scene>").Compile());
        Assert.StartsWith("brain/Oops(3): error: ", mistake.Message);
        Assert.Contains(problem, mistake.Message);
    }

    /// <summary>
    /// `at` names the middle of a box, but its children count from its top left corner: 300 - 100 +
    /// 20 = 220 and 400 - 50 + 30 = 380. Under `rect` they keep the scene's coordinates, and in a
    /// group they count from its own point. A pivot moves the box's spot but not its picture, and a
    /// child without `at` lies in the middle. In the last row 50 is doubled and turned from right
    /// to down, giving 400 + 100.
    /// </summary>
    [Theory]
    [InlineData("""<box at="300,400" size="200,100"><box name="X" at="20,30" size="9"/></box>""", "220,380")]
    [InlineData("""<box rect="200,350,200,100"><box name="X" at="220,380" size="9"/></box>""", "220,380")]
    [InlineData("""<group at="300,400"><box name="X" at="-80,-20" size="9"/></group>""", "220,380")]
    [InlineData("""<img name="X"><circle cx="220" cy="380" r="30"/></img>""", "220,380")]
    [InlineData("""<box name="X" at="300,400" size="200,100" pivot="20,30"/>""", "220,380")]
    [InlineData("""<box at="300,400" size="200,100" pivot="0,0"><box name="X" size="9"/></box>""", "300,400")]
    [InlineData("""<group at="300,400" rotate="90" scale="2"><box name="X" at="50,0" size="9"/></group>""", "300,500")]
    public void ObjectsLieWhereThePictureHasThem(string objects, string spot) =>
        Assert.Equal(spot, GameRun.OfScene($"<scene>{objects}</scene>").Find("X").Spot());

    [Fact]
    public void RepeatsAndKitPiecesAreWrittenOutAndEachFindsItsOwnParts()
    {
        // A colon splits each item over the names in `as`, so the second turn has `word` = No and
        // `x` = 500.
        var run = GameRun.OfScene("""
            <scene>
              <repeat each="Yes:200 No:500" as="word x">
                <repeat count="2" index="row">
                  <action-button name="{word}{row}" value="{word} {(i + 1) * 10 + 7 \ 2 - row}" width="200"
                                 at="{x},{300 + row * 150}" click="Hook.Show">
                    <hook/><box name="Extra" size="9" if="{word}"/><box name="Never" size="9" if="false"/>
                    <box name="Never" size="9" if="{row - row}"/>
                  </action-button>
                </repeat>
              </repeat>
            </scene>
            """);
        // In `No1` both `i` and `row` are 1, and `\` divides without remainder: 2 * 10 + 3 - 1 =
        // 22. Its y is 300 + 1 * 150.
        Assert.Equal(("500,450", "No 22", 200), (run.Find("No1").Spot(), run.TextOf("No1"), run.Find("No1").Size.X));
        // Two words times two rows make 4 extras. Text such as `Yes` or `No` counts as true in
        // `if`, while `false` and 0 leave the object out.
        Assert.Equal((4, 0), (run.FindAll("Extra").Count(), run.FindAll("Never").Count()));

        // Four hooks share one name, so the click has to find the one within its own button.
        Assert.Same(run.Find("No0/Hook"), run.Find("No0").Get<BoundClick>().Receiver);
    }

    [Fact]
    public void AClickPrefersAScriptsOperationToTheEnginesOfTheSameName()
    {
        var run = GameRun.OfScene("""<scene><box id="Door"/><button name="Key" click="Door.Hide"/></scene>""");
        // The script joins after the scene is built, so the click's target cannot have been
        // settled during compiling.
        var door = run.Find("Door").Add(new Door());
        run.Play("tap Key");
        // The node must still be active: the engine's own `Hide` would have switched it off.
        Assert.True(door is { WasAsked: true, Node.Active: true });
    }

    private sealed class Door : Component
    {
        public bool WasAsked { get; private set; }

        public new void Hide() => WasAsked = true;
    }
}
