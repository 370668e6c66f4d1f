/*
 * Runs pairs of identical worlds, one stepped through each frame and one that skips to its next
 * busy frame, and compares what they heard or show. NextBusyFrame tells how far a world may skip,
 * and Skip refuses to pass it. The other tests fix what makes a world busy, what lets it rest, and
 * how many frames a handset may leave out while its menu is seen or unseen.
 */
using PuzzleParade.Phone;

namespace PuzzleParade.Tests;

/// <summary>A window that has nothing to show lets frames go by unstepped; nothing may come out differently.</summary>
public class RestTests
{
    private const string Scene = """<scene><box name="A" at="100,100" size="50"/></scene>""";

    [Fact]
    public void AWorldThatSkipsItsQuietFramesComesOutAsOneSteppedThroughThem()
    {
        var (stepped, rested) = (new Clocks(), new Clocks());
        stepped.Run.Step(600);

        var steps = 0;
        var world = rested.Run.World;
        var end = world.Frame + 600;
        while (world.Frame < end)
        {
            // Skipping stops one frame short, so that Step itself runs the busy one: at frame 10
            // with 31 busy, 20 are skipped and the step makes 31. The second bound keeps the last
            // step from passing end, also when nothing is due and NextBusyFrame is long.MaxValue.
            world.Skip(Math.Min(world.NextBusyFrame - world.Frame - 1, end - 1 - world.Frame));
            rested.Run.Step();
            steps++;
        }

        Assert.Equal(stepped.Heard, rested.Heard);
        Assert.Equal(stepped.Pulse.Scale, rested.Pulse.Scale);
        // Few steps for 600 frames prove that the world really rested, even though its pulse never
        // ends; without this check a loop that skipped nothing would pass.
        Assert.InRange(steps, 20, 40);
    }

    [Theory]
    [InlineData("pointer held")]
    [InlineData("own tick")]
    [InlineData("moving")]
    public void AWorldStaysBusyWhileAnythingCanChangeWithoutInput(string what)
    {
        var run = GameRun.OfScene(Scene);
        var a = run.Find("A");
        switch (what)
        {
            case "pointer held":
                run.World.Pointer.Press();
                break;
            case "own tick":
                a.Add(new LifeProbe([]));
                break;
            case "moving":
                a.Animate().MoveXTo(400, 2);
                break;
        }
        run.Step(3);
        Assert.Equal(run.World.Frame + 1, run.World.NextBusyFrame);
        // The very next frame is busy, so skipping even one would lose it.
        Assert.Throws<ArgumentOutOfRangeException>(() => run.World.Skip(1));
    }

    [Fact]
    public void ATickThatOnlyAnswersInputLetsAWorldRest()
    {
        var run = GameRun.OfScene(Scene);
        run.Find("A").Add(new KeyWatcher());
        run.Step(3);
        // The largest value means that nothing is due until input comes.
        Assert.Equal(long.MaxValue, run.World.NextBusyFrame);
    }

    [Fact]
    public void ThePictureClockOfAPairReadsTheSameWhenItsWorldRests()
    {
        var (stepped, rested) = (new Attempt("pair/20").Run, new Attempt("pair/20").Run);
        stepped.Wait(30);

        var steps = 0;
        var world = rested.World;
        var end = world.Frame + (30 * World.FramesPerSecond);
        for (; world.Frame < end; steps++)
        {
            world.Skip(Math.Min(world.NextBusyFrame - world.Frame - 1, end - 1 - world.Frame));
            rested.Step();
        }

        // Comparing with a fixed text as well keeps two clocks that are wrong in the same way from
        // passing.
        Assert.Equal("01:09", stepped.TextOf("TimeText"));
        Assert.Equal(stepped.TextOf("TimeText"), rested.TextOf("TimeText"));
        // At least one step is needed for each of the 30 seconds, and at most one for every five
        // frames.
        Assert.InRange(steps, 30, 30 * World.FramesPerSecond / 5);
    }

    [Fact]
    public void AMenuThatOnlyPulsesIsSteppedLessOftenAndNotAtAllWhileNotSeen()
    {
        var rig = new HandsetRig();
        rig.Click(70, 70);
        rig.Step(120);
        // A seen pulse is stepped once in AmbientFrames, so one fewer may be left out between
        // steps; unseen, more than a second's worth may go by.
        Assert.Equal(World.AmbientFrames - 1, rig.Handset.StepsAtRest(seen: true));
        Assert.True(rig.Handset.StepsAtRest(seen: false) > World.FramesPerSecond);

        rig.Handset.MoveTo(new Vector2(375, 500));
        rig.Handset.Press();
        rig.Step();
        // A held pointer outweighs the pulse, so no frame may be left out.
        Assert.Equal(0, rig.Handset.StepsAtRest(seen: true));
    }

    /// <summary>A pulse for ever, a clock of a second, a call after 2.5 s and a routine with two waits.</summary>
    private sealed class Clocks
    {
        /// <summary>
        /// Property initialisers run before this body, so Run and Heard are ready for the
        /// callbacks. Each entry carries its frame number, so a callback that is late by a single
        /// frame shows up in the comparison.
        /// </summary>
        public Clocks()
        {
            Pulse = Run.Find("A");
            Pulse.Animate().Loop().ScaleTo(1.2f, 0.5f, Ease.Linear).Wait(0.3f).ScaleTo(1, 0.5f);
            var keeper = Pulse.Add(new Timekeeper());
            keeper.Every(1, () => Heard.Add($"second {Run.World.Frame}"));
            keeper.Later(2.5f, () => Heard.Add($"later {Run.World.Frame}"));
            keeper.Run(Waits());
        }

        public GameRun Run { get; } = GameRun.OfScene(Scene);

        public Node Pulse { get; }

        public List<string> Heard { get; } = [];

        /// <summary>
        /// The second wait starts when the first is over, so the routine wakes about 1.7 s and 2.05
        /// s after its start.
        /// </summary>
        private IEnumerable<Wait> Waits()
        {
            yield return Wait.Seconds(1.7f);
            Heard.Add($"woke {Run.World.Frame}");
            yield return Wait.Seconds(0.35f);
            Heard.Add($"woke {Run.World.Frame}");
        }
    }

    private sealed class Timekeeper : Component
    {
        public void Every(float period, Action operation) => Repeat(operation, period);

        public void Later(float seconds, Action operation) => After(seconds, operation);
    }

    private sealed class KeyWatcher : Component
    {
        public int Seen { get; private set; }

        /// <summary>
        /// A component with a Tick would otherwise keep the world busy in every frame; this one can
        /// rest because its count changes only when a key goes down.
        /// </summary>
        protected override bool IsBusy => false;

        protected override void Tick() => Seen += World.Keyboard.WentDown(Key.W) ? 1 : 0;
    }
}
