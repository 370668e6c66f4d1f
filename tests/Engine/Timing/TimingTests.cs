/*
 * Checks how animations, repeated calls, delayed calls and wait sequences keep time at sixty
 * frames a second. A test starts jobs on the boxes or on the script attached to A, moves the run
 * on, then compares positions, angles and the frame numbers that Note gathered in _frames.
 */
namespace PuzzleParade.Tests;

public class TimingTests
{
    private readonly List<long> _frames = [];
    private readonly GameRun _run = GameRun.OfScene("""
        <scene><box name="A" at="100,100" size="50"/><box name="B" at="300,100" size="50"/></scene>
        """);

    private readonly Node _a;
    private readonly Node _b;
    private readonly LifeProbe _script;

    public TimingTests()
    {
        (_a, _b) = (_run.Find("A"), _run.Find("B"));
        _script = _a.Add(new LifeProbe([]));
    }

    [Fact]
    public void TheThirtiethTickOfATenthComesAtTwoPointNineSeconds()
    {
        // The first tick comes at once, on frame 1, so the thirtieth falls 29 intervals later, on
        // 1 + 6 * 29 = 175. The next would be due on 181, after Note is withdrawn.
        _a.Animate().Then(() => _script.Every(0.1f, Note));
        _run.Wait(3);
        _script.Withdraw(Note);
        _run.Wait(1);
        Assert.Equal(Enumerable.Range(0, 30).Select(tick => 1L + 6 * tick), _frames);
    }

    [Fact]
    public void WaitsThatFallBetweenFramesDoNotAddUpToADrift()
    {
        // 0.07 seconds is 4.2 frames, so a hundred waits end on frame 420; rounding each up to 5
        // would end on 500. Finish is an iterator, so its Note runs when the waits are used up,
        // not while the sequence is built.
        _script.Run(Enumerable.Repeat(Wait.Seconds(0.07f), 100).Concat(Finish()));
        _a.Animate().Wait(0.03f).Wait(0.04f).Loop(100).Then(() => _b.Angle++);
        _script.Later(7, Note);
        _run.Step(419);
        Assert.Equal(99, _b.Angle);
        _run.Wait(1);
        Assert.Equal([420, 420], _frames);
        Assert.Equal(100, _b.Angle);

        IEnumerable<Wait> Finish()
        {
            Note();
            yield break;
        }
    }

    [Fact]
    public void StepsEaseOutFromWhereTheyFindThingsAndEndExactly()
    {
        // With the default ease, half the time covers three quarters of the way from 100 to 500,
        // hence 400. The two turns of B overlap and add up to 180.
        _a.Animate().MoveXTo(500, 1).MoveXTo(0, 1, Ease.Linear).Then(Note);
        _b.Animate().RotateBy(100, 0.7f);
        _b.Animate().RotateBy(80, 1.3f);
        Assert.Equal(400, _run.Wait(0.5f).Find("A").Position.X, 0.01);
        Assert.Equal(250, _run.Wait(1).Find("A").Position.X, 0.01);
        _run.Wait(1);
        Assert.Equal((0, 180), (_a.Position.X, _b.Angle));
        Assert.Equal([120], _frames);
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 0)]
    public void JobsOutlastHidingButEndWithTheirOwner(bool destroy, int calls)
    {
        _a.Animate().Wait(0.5f).Then(Note);
        _script.Later(0.5f, Note);
        _script.Run(Steps());
        _run.Step();
        _a.Hide();
        if (destroy)
            _a.Parent!.Destroy();
        _run.Wait(1);
        Assert.Equal(calls, _frames.Count);

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(0.5f);
            Note();
        }
    }

    [Fact]
    public void ASequenceGoesOnAfterDestroyingThePieceItMoved()
    {
        // A owns the sequence and B is merely moved by it, so destroying B on frame 30 leaves the
        // second half-second running.
        _a.Animate().On(_b).ScaleTo(0, 0.5f).Then(_b.Destroy).Wait(0.5f).Then(Note);
        _run.Wait(2);
        Assert.Equal([60], _frames);
    }

    [Fact]
    public void KillingByIdentifierOrOwnerLeavesThingsWhereTheyAreAndSparesTheRest()
    {
        // At the kill, X is halfway at 300 and B's scale halfway at 2. A's unnamed scaling reaches
        // 2 by running to its end.
        _a.Animate().Named("back").MoveXTo(500, 1, Ease.Linear).Then(Note);
        _a.Animate().ScaleTo(2, 1);
        _b.Animate().ScaleTo(3, 1, Ease.Linear).Then(Note);
        _run.Wait(0.5f).World.KillAnimations("back");
        _b.KillAnimations();
        _run.Wait(1);
        Assert.Equal((300, new Vector2(2), new Vector2(2)), (_a.Position.X, _a.Scale, _b.Scale));
        Assert.Empty(_frames);
    }

    private void Note() => _frames.Add(_run.World.Frame - 1);
}
