/*
 * Checks where row, column and grid layouts place three boxes, then two once one is hidden, and
 * that a disabled layout leaves the boxes alone.
 */
namespace PuzzleParade.Tests;

public class LayoutTests
{
    /// <summary>
    /// Spots are centred on 300,300. A row steps by 40 + 10, a column by 20 + 10. The grid's count
    /// acts as rows: three cells over two rows need two columns, two cells need one.
    /// </summary>
    [Theory]
    [InlineData("""<RowLayout spacing="10"/>""", "250,300 300,300 350,300", "275,300 325,300")]
    [InlineData("""<RowLayout spacing="10" fitChildren="true"/>""", "250,300 300,300 350,300", "275,300 325,300")]
    [InlineData("""<ColumnLayout spacing="10"/>""", "300,270 300,300 300,330", "300,285 300,315")]
    [InlineData("""<GridLayout count="2" cellSize="90,50" spacing="10,10"/>""",
        "250,270 350,270 300,330", "300,270 300,330")]
    public void ChildrenCloseRanksUntilTheLayoutIsSwitchedOff(string layout, string three, string two)
    {
        var run = GameRun.OfScene($"""
            <scene>
              <group name="Shelf" at="300,300" size="400">{layout}<repeat count="3"><box size="40,20"/></repeat></group>
            </scene>
            """);
        var shelf = run.Find("Shelf");
        Assert.Equal(three, Spots());

        shelf.Children[0].Hide();
        run.Step();
        Assert.Equal(two, Spots());

        shelf.Get<Layout>().Enabled = false;
        shelf.Children[0].Destroy();
        // The destroyed box still holds index 0 until the step, so index 1 is the first visible
        // box. Bringing it to the front reverses the order of the spots without moving them.
        shelf.Children[1].BringToFront();
        run.Step();
        Assert.Equal(two.Split(' ').Reverse(), Spots().Split(' '));

        string Spots() => string.Join(' ', shelf.Children.Where(child => child.Active).Select(child => child.Spot()));
    }
}
