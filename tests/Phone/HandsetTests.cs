/*
 * Drives the whole handset, with the real game on it, through clicks, keys, sensor reports and
 * ads, and checks what reaches the game. HandsetRig supplies a hand-moved clock, so time passes
 * just when Step is called, one game frame at a time. Shaking is measured by RisesIn, which itself
 * steps the frames it counts over, so the order of those calls matters.
 */
using PuzzleParade.Game;
using PuzzleParade.Phone;
using SkiaSharp;

namespace PuzzleParade.Tests;

public class HandsetTests
{
    /// <summary>
    /// The test framework makes a new instance for each test case, so no case inherits a pose, a
    /// card or a held key from another.
    /// </summary>
    private readonly HandsetRig _rig = new();

    private Handset Handset => _rig.Handset;

    private Motion Motion => Handset.Game.Motion;

    [Fact]
    public void OneClickShakesEnoughForAnyLevelAndHoldingGoesOn()
    {
        _rig.Click(Gesture.Shake);
        // One click gives its shakes within 120 frames and is then spent, as the next count of 0
        // shows.
        Assert.InRange(RisesIn(frames: 120), 11, 14);
        Assert.Equal(0, RisesIn(frames: 60));

        Handset.PressKey(Gesture.Shake);
        Assert.InRange(RisesIn(frames: 600), 90, 100);
        // The key is never released here, so losing focus has to end the shaking, or it would go
        // on after the player has left the window.
        Handset.LoseFocus();
        _rig.Step(120);
        Assert.Equal(0, RisesIn(frames: 60));
    }

    [Theory]
    [InlineData(Gesture.TiltLeft, 0, -1)]
    [InlineData(Gesture.TiltRight, 0, 1)]
    [InlineData(Gesture.TiltUp, -1, 0)]
    public void OneClickTiltsAllTheWayEvenOnAnUprightTablet(Gesture gesture, float x, float y)
    {
        // The reports, one per frame, describe a device held upright, a posture far from flat,
        // from which the click must still reach a full tilt.
        var sensor = new Accelerometer(Motion);
        Motion.GyroscopeOn = true;
        _rig.Step(60, () => sensor.Report(new Vector3(0, 9.8f, 0)));

        var furthest = 0f;
        _rig.Click(gesture);
        // The factors x and y choose axis and sign: for TiltLeft they are 0 and -1, so a falling
        // Attitude.Y counts as a growing tilt. The peak is kept because the pose springs back.
        _rig.Step(90, () => furthest = Math.Max(furthest, (Motion.Attitude.X * x) + (Motion.Attitude.Y * y)));

        Assert.True(furthest > 0.7f, $"It reached only {furthest}.");
        Assert.Equal(default, Handset.Pose);
    }

    [Fact]
    public void ARealSensorTiltsTheSameWayAsTheStrip()
    {
        var sensor = new Accelerometer(Motion);
        Motion.GyroscopeOn = true;

        // Right edge down must raise Attitude.Y, as TiltRight does, and top edge down must lower
        // Attitude.X, as TiltUp does.
        _rig.Step(60, () => sensor.Report(new Vector3(-9.5f, 0, -2.5f)));
        Assert.True(Motion.Attitude.Y > 0.7f, "Right edge down.");
        _rig.Step(60, () => sensor.Report(new Vector3(0, -9.8f, 0)));
        Assert.True(Motion.Attitude.X < -0.6f, "Top edge down.");
    }

    [Fact]
    public void KeysBelongToAFieldThatHasTheKeyboard()
    {
        _rig.Show("""
            <scene><box at="375,600" size="400,90"><InputField/>
              <text name="Text"/><text name="Placeholder"/><box name="Caret" size="4,40"/>
            </box></scene>
            """);
        _rig.Click(375, 600);
        _rig.Step(3);

        Handset.PressKey(Gesture.Shake);

        Assert.NotNull(Handset.Field);
        Assert.Equal(0, RisesIn(frames: 30));
    }

    [Fact]
    public void ADragStaysWithTheGameAndAPressBesideTheColumnGoesNowhere()
    {
        // A negative x lies left of the game's column.
        _rig.Click(-20, 600);
        _rig.Step();
        Assert.False(Handset.Game.Pointer.IsDown);

        Handset.MoveTo(new Vector2(100, 600));
        Handset.Press();
        Handset.MoveTo(new Vector2(100, 1380));
        _rig.Step(3);
        // The drag ends below the screen, at 1334 - 1380 = -46 with y up, and is held at the edge,
        // 0, while the pointer stays down.
        Assert.Equal((true, new Vector2(100, 0)), (Handset.Game.Pointer.IsDown, Handset.Game.Pointer.Position));

        Handset.LoseFocus();
        Assert.Equal(0, RisesIn(frames: 30));
        Assert.False(Handset.Game.Pointer.IsDown);
    }

    [Fact]
    public void AnInterstitialHoldsTheGameStillAndKeepsItsClosingClick()
    {
        var clicks = 0;
        var scene = _rig.Show("""<scene><button name="Beneath"/></scene>""");
        scene.Child("Beneath").Get<Button>().Clicked += () => clicks++;
        var frame = Handset.Game.Frame;

        AdsManager.PlayInterstitial();
        _rig.Step(300);
        // The frame number has not moved in 300 steps, so the game stood still beneath the card.
        Assert.Equal((AdKind.Interstitial, frame), (Handset.Card?.Kind, Handset.Game.Frame));

        _rig.Click(20, 20);
        _rig.Step(10);
        Assert.Equal((null, 0), (Handset.Card, clicks));
        // This click comes 10 frames after the closing one and is still kept from the game; the
        // next, 40 frames later, counts.
        _rig.Click(20, 20);
        _rig.Step(40);
        Assert.Equal(0, clicks);
        _rig.Click(20, 20);
        _rig.Step(3);
        Assert.Equal(1, clicks);
    }

    /// <summary>The game's clock stands still under the card, and must not make it seem that no time went by.</summary>
    [Fact]
    public void AClickSoonAfterACardIsClosedIsHeard()
    {
        var scene = _rig.Show("""
            <scene><button name="Tip" at="375,1226" size="300,100"/><button name="Next" at="375,1226" size="300,100"/></scene>
            """);
        var (next, tips) = (scene.Child("Next"), 0);
        next.Get<Button>().Clicked += () =>
        {
            // Next lies over Tip at the same spot, so once it hides, a click there after the card
            // is closed lands on Tip.
            next.Hide();
            AdsManager.PlayInterstitial();
        };
        scene.Child("Tip").Get<Button>().Clicked += () => tips++;

        _rig.Click(375, 1226);
        _rig.Step(120);
        Assert.NotNull(Handset.Card);
        _rig.Click(375, 700);
        _rig.Step(12);
        _rig.Click(375, 1226);
        _rig.Step(3);
        Assert.Equal((null, 1), (Handset.Card, tips));
    }

    [Fact]
    public void EachVideoCountsDownUnskippablyAndShowsAnotherTip()
    {
        HashSet<string> tips = [];
        for (var video = 0; video < 12; video++)
        {
            AdsManager.PlayRewardVideoAd();
            _rig.Step();
            var card = Handset.Card!.World;
            tips.Add(card.Find("Tips")!.FindAll<Text>().Single().Value);
            List<string> numbers = [];
            // Neither the click nor the shake may cut the video short, and the shake must not
            // reach the game once the card has gone.
            _rig.Click(375, 600);
            _rig.Click(Gesture.Shake);
            _rig.Step(175, () => numbers.Add(card.Find("Number")!.Get<Text>().Value));
            Assert.Equal(["3", "2", "1"], numbers.Distinct());
            Assert.NotNull(Handset.Card);

            Assert.Equal(0, RisesIn(frames: 20));
            Assert.Null(Handset.Card);
        }
        // A set holds a repeated tip once, so 12 entries mean that no video repeated another's.
        Assert.Equal(12, tips.Count);
        Assert.Equal(12, _rig.Logs.Count(line => line.Contains("HandleRewardedAdRewarded")));
        Assert.Empty(_rig.Errors);
    }

    [Theory]
    [InlineData(500, 700)]
    [InlineData(301, 900)]
    public void LeaningJoltingAndCardsLeaveNoTraceInThePicture(int width, int height)
    {
        _rig.Show("""<scene><box color="leaf"/><box at="300,500" size="200,200" color="coral"/></scene>""");
        using var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        using var view = new HandsetView(Handset);
        Draw();
        // Bytes hands out a copy, so this stays the picture at rest while the bitmap is drawn
        // over.
        var still = bitmap.Bytes;

        Action[] disturbances =
        [
            () => _rig.Click(Gesture.TiltUp),
            () => _rig.Click(Gesture.Shake),
            EngineToSystem.Vibrator,
            () => AdsManager.PlayRewardVideoAd(),
        ];
        foreach (var disturb in disturbances)
        {
            disturb();
            _rig.Step(4, () => Draw());
            // Zip stops at the shorter array, so this compares just the upper half of the picture.
            Assert.True(Differs(still[..(still.Length / 2)]), "The screen did not move.");
            // 200 steps outlast the video as well, which the test above sees closed within 196
            // frames.
            _rig.Step(200, () => Draw());
            Assert.False(Differs(still), "A trace was left.");
        }
        // With all at rest, Draw must report nothing to repaint.
        _rig.Step(5, () => Assert.True(Draw().IsEmpty));

        Damage Draw() => view.Draw(canvas, new SKSizeI(width, height));

        // An edge is smoothed a shade differently where a repainted area cuts it.
        bool Differs(byte[] earlier) => earlier.Zip(bitmap.Bytes).Any(pair => Math.Abs(pair.First - pair.Second) > 24);
    }

    [Fact]
    public void TheClockKeepsSixtyStepsASecondAndDropsALongStall()
    {
        var clock = new StepClock();
        // Frames 0 to 1440 at 144 a second span ten seconds: 600 steps, and one more due at time
        // zero.
        Assert.Equal(601, Enumerable.Range(0, 1441).Sum(frame => clock.Take(TimeSpan.FromSeconds(frame / 144.0))));
        Assert.Equal(1, clock.Take(clock.NextDue));
        Assert.Equal(StepClock.MostStepsAtOnce, clock.Take(TimeSpan.FromHours(1)));
        // Asking again at the same time gives nothing, so the steps missed in the stall were
        // dropped, not saved up.
        Assert.Equal(0, clock.Take(TimeSpan.FromHours(1)));
    }

    /// <summary>Counts as the levels that are hardest to shake do.</summary>
    private int RisesIn(int frames)
    {
        var (rises, last) = (0, Motion.Acceleration.Y);
        _rig.Step(frames, () =>
        {
            // A rise is a jump of more than 0.9 from one frame to the next, so a slow swing of the
            // same height does not count.
            rises += Motion.Acceleration.Y - last > 0.9f ? 1 : 0;
            last = Motion.Acceleration.Y;
        });
        return rises;
    }
}
