/*
 * Drags, flicks and taps a strip 600 wide inside a view 400 wide, then checks where the strip's
 * centre ends and which pointer events were heard.
 */
namespace PuzzleParade.Tests;

public class ScrollViewTests
{
    private readonly List<string> _heard = [];
    private readonly GameRun _run = GameRun.OfScene("""
        <scene>
          <group name="Level">
            <group name="View" rect="100,100,400,200" clip="0">
              <ScrollView content="Strip"/>
              <group id="Strip" rect="100,100,600,200">
                <box name="Piece" at="200,200" size="80"/>
                <button name="Key" at="400,200" size="160"/>
              </group>
            </group>
          </group>
        </scene>
        """);

    /// <remarks>It follows the pointer from where the drag began, which is the drag threshold past the press.</remarks>
    [Theory]
    [InlineData("drag 450,120 by -100,40 in 2; wait 1", 300, Pointer.DragThreshold)]
    [InlineData("drag 450,120 by -400,0; wait 1", 200, 0)]
    [InlineData("drag 150,120 by 300,0; wait 1", 400, 0)]
    public void ContentFollowsOnItsAxisAndStopsAtItsEdges(string moves, float x, float lag)
    {
        // The centre starts at 400, where the left edges meet, and can go down to 200, where the
        // right edges meet. Y is 1134 because Position counts upward from the bottom of a picture
        // 1334 high, so 200 from the top is 1134; the sideways scroll leaves it unchanged.
        var strip = _run.Play(moves).Find("Strip");
        Assert.InRange(strip.Position.X, x - 1, x + lag + 1);
        Assert.Equal(1134, strip.Position.Y);
    }

    [Fact]
    public void AFlickGlidesOn()
    {
        // The pointer travels just 60, which alone would leave the centre at 340 or more. Ending
        // below 300 therefore proves that the strip glided on after the release.
        _run.Play("press 450,120").Player.Move(Place.InPicture(390, 120).Point);
        Assert.InRange(_run.Play("release; wait 2").Find("Strip").Position.X, 200, 300);
    }

    [Fact]
    public void ScrollingFromAButtonDoesNotClickIt()
    {
        _run.Find("Key").Get<Button>().Clicked += () => _heard.Add("key");
        _run.Play("drag Key by -50,0; wait 1; tap Key");
        Assert.Equal("key", _heard.Take());
    }

    [Fact]
    public void ALevelThatSwitchesItOffAtThePressGetsTheDrag()
    {
        var view = _run.Find("View").Get<ScrollView>();
        // The probe sits on an ancestor of the view and disables it during the press, before a
        // drag has begun. The whole drag takes less than a frame, so one drag event is expected.
        _run.Find("Level").Add(new PointerProbe(_heard) { Also = _ => view.Enabled = false });
        _run.Play("drag Piece by -30,0 in 0.01");
        Assert.Equal("down:Piece begin:Piece drag:Piece up:Piece click:Piece drop:Piece end:Piece", _heard.Take());
        Assert.Equal("400,200", view.Content.Spot());
    }
}
