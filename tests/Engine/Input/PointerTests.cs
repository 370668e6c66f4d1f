/*
 * Plays scripted or direct pointer input against one scene and compares the events heard, in
 * order, with an expected string. A probe on Level notes what reaches the level as kind:name,
 * while the buttons' handlers add a bare word, all into the shared _heard list. Take empties that
 * list, so each check sees only what came since the last one. Further tests cover raycasts, a
 * piece destroyed while held, and multi-clicks that open or close a cover.
 */
namespace PuzzleParade.Tests;

public class PointerTests
{
    private readonly List<string> _heard = [];
    /// <summary>
    /// Key, Other and Close share the spot 100,400, so what a tap there reaches depends only on
    /// which of them is shown and in front. Veil stands outside Level, so a press it takes is not
    /// noted by the probe.
    /// </summary>
    private readonly GameRun _run = GameRun.OfScene("""
        <scene>
          <group name="Level">
            <box name="Floor" rect="0,0,750,600"/>
            <box name="Piece" at="100,100" size="80"><box name="Part" size="20"/></box>
            <box name="Goal" at="400,100" size="80"/>
            <box at="400,100" size="120"/>
            <box name="Ghost" at="400,100" size="80" hidden="true"/>
            <button name="Key" at="100,400" size="120"/>
            <group at="400,400" size="100" clip="0"><box name="Long" size="400,50"/></group>
            <button name="Other" at="100,400" size="120" hidden="true"/>
          </group>
          <box name="Veil" hit="true" hidden="true"><button name="Close" at="100,400" size="120"/></box>
        </scene>
        """);

    public PointerTests()
    {
        // The probe sits on Level and not on the pieces, so an event on Piece or Goal is heard
        // only because it travels up to the parent.
        _run.Find("Level").Add(new PointerProbe(_heard));
        _run.Find("Key").Get<Button>().Clicked += () => _heard.Add("key");
        _run.Find("Other").Get<Button>().Clicked += () => _heard.Add("other");
        _run.Find("Close").Get<Button>().Clicked += () => _heard.Add("close");
    }

    private Pointer Pointer => _run.World.Pointer;

    /// <summary>
    /// A move of 9 still counts as a click, while one of 20 begins a drag. A dragged piece still
    /// gets its click on release, but a button that was dragged by 30 gives neither its click nor
    /// up. Over empty space the name is blank and click and drop are missing; a press that starts
    /// there is not heard at all.
    /// </summary>
    [Theory]
    [InlineData("tap Piece", "down:Piece up:Piece click:Piece")]
    [InlineData("press Piece; move by 9,0; release", "down:Piece up:Piece click:Piece")]
    [InlineData("press Piece; move by 20,0 in 0.01; move to 400,100 in 0.01; release",
        "down:Piece begin:Piece drag:Piece drag:Goal up:Goal click:Goal drop:Goal end:Goal")]
    [InlineData("press Piece; move to 400,100 in 0.01; release",
        "down:Piece begin:Goal drag:Goal up:Goal click:Goal drop:Goal end:Goal")]
    [InlineData("press Piece; move to 400,900 in 0.01; release", "down:Piece begin: drag: up: end:")]
    [InlineData("tap Key", "key")]
    [InlineData("press Key; move by 9,0; release", "key")]
    [InlineData("press Key; move by 30,0 in 0.01; release", "begin:Key drag:Key drop:Key end:Key")]
    [InlineData("press 400,900; move to Piece; release", "")]
    public void EventsReachTheLevelInOrder(string moves, string events)
    {
        _run.Play(moves);
        Assert.Equal(events, _heard.Take());
    }

    [Fact]
    public void AWholeGestureInsideOneFrameIsNotLost()
    {
        // Both presses and releases are made before any frame is stepped, so the pointer has to
        // keep them in order until the steps deliver them. The stop at 250,1234 lies over Floor
        // but leaves no event, because only the last place before the release counts.
        Pointer.MoveTo(_run.Find("Piece").Position);
        Pointer.Press();
        Pointer.MoveTo(new Vector2(250, 1234));
        Pointer.MoveTo(_run.Find("Goal").Position);
        Pointer.Release();
        Pointer.MoveTo(_run.Find("Key").Position);
        Pointer.Press();
        Pointer.Release();
        Pointer.MoveTo(new Vector2(-50, 5000));
        _run.Step(6);
        Assert.Equal("down:Piece begin:Goal drag:Goal up:Goal click:Goal drop:Goal end:Goal key", _heard.Take());
        // A position off the screen is clamped to its edge: x -50 becomes 0 and y 5000 becomes
        // 1334.
        Assert.Equal(new Vector2(0, 1334), Pointer.Position);
    }

    [Fact]
    public void AButtonThatIsOffKeepsThePressAndDoesNothing()
    {
        _run.Find("Key").Get<Button>().Interactable = false;
        _run.Play("tap Key");
        Assert.Empty(_heard);
    }

    /// <summary>
    /// At 400,100 the unnamed box and the hidden Ghost are left out, so Goal comes first. The
    /// clipping group is 100 wide around x 400 and ends at 450, so Long is hit at 440 but not at
    /// 460, though the box itself reaches 600.
    /// </summary>
    [Theory]
    [InlineData(400, 100, "Goal Floor")]
    [InlineData(440, 400, "Long Floor")]
    [InlineData(460, 400, "Floor")]
    public void ARaycastListsFrontFirstAndSkipsSceneryAndWhatIsHiddenOrClipped(float x, float y, string names) =>
        Assert.Equal(names.Split(' '), _run.World.Raycast(Place.InPicture(x, y).Point).Select(node => node.Name));

    [Fact]
    public void APieceDestroyedInTheHandDoesNotCostTheLevelItsRelease()
    {
        _run.Play("press Piece; move by 20,0 in 0.01");
        _heard.Clear();
        _run.Find("Piece").Destroy();
        // The step lets the destruction take effect before the release, which then names Floor,
        // the object now under the pointer.
        _run.Step().Play("release");
        Assert.Equal("up:Floor click:Floor drop:Floor end:Floor", _heard.Take());
    }

    /// <summary>
    /// Taps come 5 frames apart. A multi-click whose click opened or closed something that covers the screen reaches
    /// nothing more, however long it goes on; inside one screen each of its clicks is heard.
    /// </summary>
    [Theory]
    [InlineData("swap", "tap 100,400 x3", "key other other")]
    [InlineData("hide", "tap 100,400 x2", "key down:Floor up:Floor click:Floor")]
    [InlineData("destroy", "tap 100,400 x2", "key down:Floor up:Floor click:Floor")]
    [InlineData("stay", "tap Key x3", "key key key")]
    [InlineData("veil", "tap 100,400 x3", "key")]
    [InlineData("veil", "tap 100,400; wait 0.4; tap 100,400; wait 0.4; tap 100,400", "key")]
    [InlineData("veil", "tap 100,400; wait 0.6; tap 100,400", "key close")]
    [InlineData("veil", "tap 100,400; tap 150,400", "key close")]
    [InlineData("veil", "tap 100,400; drag 100,400 to 300,400 in 0.05; tap 300,400", "key")]
    [InlineData("veil", "tap 100,400; tap 100,400; tap 300,400; tap 100,400", "key close")]
    [InlineData("lift", "tap 100,400 x3", "close")]
    public void TheRestOfAMultiClickThatOpenedOrClosedACoverReachesNothing(string click, string moves, string events)
    {
        var (key, veil) = (_run.Find("Key"), _run.Find("Veil"));
        // This handler is subscribed after the constructor's, so "key" is noted before the button
        // hides, is destroyed or is covered. "stay" and "lift" fall through to the empty action.
        key.Get<Button>().Clicked += click switch
        {
            "swap" => () => (key.Active, _run.Find("Other").Active) = (false, true),
            "hide" => key.Hide,
            "destroy" => key.Destroy,
            "veil" => veil.Show,
            _ => () => { }
            ,
        };
        // The reverse case: the cover is open from the start and its own button closes it, so the
        // two later taps must not fall through to Key beneath.
        if (click == "lift")
        {
            veil.Show();
            _run.Find("Close").Get<Button>().Clicked += veil.Hide;
        }
        // The cases bound what one multi-click is: a pause of 0.4 s continues it and one of 0.6 s
        // ends it, as does a tap 50 pixels away.
        _run.Play(moves);
        Assert.Equal(events, _heard.Take());
    }
}
