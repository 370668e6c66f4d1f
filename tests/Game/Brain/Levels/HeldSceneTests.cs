/*
 * Plays written-out moves against single levels and checks the verdicts, or the state of the
 * scene, that they lead to. The table test hands its move string to a new Attempt and compares the
 * verdicts joined by spaces, so an empty string means that no verdict may be given. The other
 * tests read positions, angles and parents of named nodes between moves, continuing on the same
 * run. No test passes an Attempt on to another.
 */
namespace PuzzleParade.Tests;

/// <summary>The stories that turn on held things and switches: steps left out, near misses, ways back.</summary>
public sealed class HeldSceneTests
{
    /// <summary>
    /// These three end in a semicolon and a space so that a row can add its next move straight
    /// after them.
    /// </summary>
    private const string ToTheFinish = "drag 600,500 by -400,0; wait 1; ";
    private const string Forward = "tap Forward; wait 0.3; ";
    private const string Drum = "tap 170,610; wait 1; ";

    /// <summary>
    /// A wait of 4 seconds is added to every row, so a verdict that arrives late is still counted,
    /// and so is one that should not come.
    /// </summary>
    [Theory]
    [InlineData("brain/Stage20", "tap Clasp1; tap Book1; tap Clasp2; tap Book2; tap Book1", "Wrong Wrong Right")]
    [InlineData("brain/Stage88", "drag Target by 0,-150; wait 1; tap Sleepy", "Wrong")]
    [InlineData("brain/Stage88", "drag Target to 375,1330; wait 20; tap Sporty; tap Sleepy", "Wrong Right")]
    [InlineData("daily/Stage140", "tap Light x2; tap 400,950", "")]
    [InlineData("daily/DayStage_23", "tap Lamp; tap Light", "")]
    [InlineData("daily/Stage160", "tap Apple; tap Balloon; wait 1; tap Watermelon", "")]
    [InlineData("daily/Stage192", "tap Television x2", "")]
    [InlineData("daily/Stage195", "tap Go x2", "Wrong Wrong")]
    [InlineData("daily/Stage195", ToTheFinish + "drag child to 749,800; drag child to 150,800; tap Go", "Right")]
    [InlineData("daily/Stage201", Forward + Forward + "drag item1 to 150,1050; tap Send", "Wrong")]
    [InlineData("daily/Stage225", "drag Cabinet by 170,0; " + Drum + "tap Microphone", "")]
    [InlineData("daily/Stage238", "drag Item by 0,200; drag Light to Shade+0,95; tap Cheese", "Wrong")]
    [InlineData("daily/Stage238", "drag Cheese to 630,1060", "")]
    [InlineData("daily/Stage238", "drag Light to 330,600; drag Cheese to 630,1060", "")]
    public void MovesGiveTheirVerdicts(string scene, string moves, string verdicts) =>
        Assert.Equal(verdicts, string.Join(' ', new Attempt(scene).Play(moves + "; wait 4").Verdicts));

    /// <summary>
    /// Moves count y down from the top of the picture, while Position.Y grows upwards. A finger at
    /// 1250 is therefore at 1334 - 1250 = 84, below the limit of 134.
    /// </summary>
    [Fact]
    public void TheLunchFollowsTheFingerAllTheWayDown() =>
        Assert.True(new Attempt("brain/Stage88").Play("drag Target to 375,1250; wait 1").Run.Find("Target").Position.Y <
            1334 - 1200);

    [Fact]
    public void TheSlothsStayInThePictureHoweverLongTheLunchIsHeldAtTheBottom()
    {
        // The press is not released here, so the lunch is held for 20 seconds. The last check
        // releases it on the same attempt and shows that the level can still be won.
        var attempt = new Attempt("brain/Stage88").Play("press Target; move to 375,1330 in 0.5; wait 20");

        Assert.All(new[] { "Sporty", "Sleepy" },
            sloth => Assert.True(attempt.Run.Find(sloth).Position.Y >= 1334 - 1000.5f));
        Assert.Equal([Verdict.Right], attempt.Play("release; tap Sleepy; wait 1").Verdicts);
    }

    [Fact]
    public void ThePhoneRingsOnAfterTheAnswerButTheBaseThatIsSeenStandsStill()
    {
        var attempt = new Attempt("daily/Stage225").Play("drag 90,610 by 210,0; " + Drum + "drag Microphone by -80,-20");
        Assert.Equal([Verdict.Right], attempt.Verdicts);
        var phone = attempt.Run.Find("Microphone").Parent!;

        // The place is read 1.5 seconds after the answer and compared with the one 0.05 seconds
        // later: a difference means that the phone is still shaking.
        var rang = attempt.Run.Play("wait 1.5").Find("Microphone").Parent!.Position;
        attempt.Run.Play("wait 0.05");

        Assert.NotEqual(rang, phone.Position);
        Assert.DoesNotContain(phone.Children, child => child.IsShown);
    }

    [Fact]
    public void ARaceStartsFromWhereTheLastOneEnded()
    {
        var run = new Attempt("daily/Stage195").Play("tap Go; wait 3.5").Run;
        var finished = run.Find("Snail").Position;

        run.Play("tap Go; wait 0.2");
        // The 1 is a number of decimals, not a tolerance. A snail sent back to its start for the
        // second race would fail here.
        Assert.Equal(finished.X, run.Find("Snail").Position.X, 1);
    }

    /// <summary>The racers head for where the stop sign and the finish were on the screen at the start.</summary>
    [Fact]
    public void ARaceScrolledMidwayStillEndsWhereItWasAimed()
    {
        var run = new Attempt("daily/Stage195").Run;
        var (child, finish) = (run.Find("child"), run.Find("Finish"));
        // Both stops are worked out before the race, because child and finish are live nodes that
        // shift when the view scrolls.
        var carStop = child.Position.X - child.Size.X;
        var snailStop = finish.Position.X + finish.Size.X;

        run.Play("tap Go; drag 600,500 by -200,0 in 0.3; wait 3");

        Assert.Equal(carStop, run.Find("Car").Position.X, 0.01f);
        Assert.Equal(snailStop, run.Find("Snail").Position.X, 0.01f);
        Assert.True(finish.Position.X < snailStop - 100);
    }

    [Fact]
    public void LeafingPastTheEndAndBackLeavesTheBookmarksInTheirPages()
    {
        var run = new Attempt("daily/Stage201").Play("tap Forward x5; wait 0.3; tap Backward; wait 0.3").Run;

        // Five taps forward and one back leave just pages 0 and 1 turned, so the surplus taps
        // forward are not saved up.
        Assert.Equal([180, 180, 0, 0], Enumerable.Range(0, 4).Select(page => run.Find($"Page{page}").Angles.Y));
        Assert.Same(run.Find("Page2"), run.Find("item1").Parent);
    }
}
