/*
 * Plays the game of finding differences between two copies of a picture through scripted taps,
 * waits and drags, and checks its clock, verdicts, windows, hints and zoom. xUnit builds the class
 * anew for each test, so each starts from its own attempt with a full clock. The properties read
 * the screen again at each use, so they show the state after the latest move. Waits add up within
 * a test: changing one shifts the clock readings expected after it.
 */
using PuzzleParade.Game;

namespace PuzzleParade.Tests;

/// <summary>Played on picture 20, which has four spots and so a hundred seconds.</summary>
public sealed class PairGameTests
{
    /// <summary>
    /// A point off the spots. A tap there costs fifteen seconds, so seven of them use up the
    /// hundred.
    /// </summary>
    private const string Miss = "tap 60,140";
    /// <summary>
    /// Leaves one of the four spots, so that a test can choose when and how the game is won.
    /// </summary>
    private const string FindThree = "tap Round1; wait 0.4; tap Round2; wait 0.4; tap Round3; wait 0.4";

    private readonly Attempt _attempt = new("pair/20");

    private GameRun Run => _attempt.Run;

    private string Clock => Run.TextOf("TimeText");

    private List<LevelItem> Copies => [.. Run.World.Root.FindAll<LevelItem>()];

    private int Ticked => Run.Find("Indicators").FindAll<Image>().Count(image => image.Sprite!.Name == "spotFound");

    private string ZoomFace => Run.Find("ZoomButton/Face").Get<Image>().Sprite!.Name;

    [Fact]
    public void The_clock_warns_and_then_runs_out()
    {
        // The clock drops fractions: just under 100 seconds already reads 01:39.
        Assert.Equal("01:39", Clock);
        Run.Wait(68);
        Assert.Equal(("00:31", Color.Black), (Clock, Run.Find("TimeText").Get<Text>().Color));
        Run.Wait(1);
        Assert.Equal(new Color(1, 0, 0), Run.Find("TimeText").Get<Text>().Color);
        // In all 109 seconds have been waited, more than the hundred, so the time-up window has
        // had time to open.
        Run.Wait(40);
        Assert.Equal("00:00", Clock);
        Assert.True(IsOpen("Over"));
        Assert.Equal([.. Enumerable.Repeat(SoundType.TimeCountdown, 3), SoundType.GameOver], Run.Device.Sounds);
    }

    [Fact]
    public void A_find_is_ringed_on_both_copies_and_counts_once()
    {
        Run.Player.Tap(Copies[0].buttons[2].Node);
        // The third spot has been found already, so these taps on it must bring neither a second
        // verdict nor a penalty.
        Run.Play("tap Round3; wait 0.4; tap Round3");

        Assert.All(Copies, copy => Assert.Equal([0, 0, 1, 0], copy.buttons.Select(spot => spot.Image.Alpha)));
        Assert.Equal([Verdict.Right], _attempt.Verdicts);
        Assert.Equal((1, "01:39"), (Ticked, Clock));
    }

    [Fact]
    public void A_miss_costs_fifteen_seconds_but_never_more_than_are_left()
    {
        Run.Play(Miss);
        Assert.Equal("01:24", Clock);
        Assert.Equal([Verdict.Wrong], _attempt.Verdicts);

        // Six more misses would cost 90 seconds where about 84 are left, so the clock has to stop
        // at zero. The window follows only within the next second.
        Run.Play($"{Miss} x6");
        Assert.Equal(("00:00", false), (Clock, IsOpen("Over")));
        Run.Wait(1);
        Assert.Equal(("00:00", true), (Clock, IsOpen("Over")));
    }

    [Fact]
    public void After_time_up_a_video_buys_a_minute_and_another_go_starts_afresh()
    {
        // Seven misses cost 105 seconds and end the game. Of the sixty seconds bought, a little
        // over two have then gone, and the spot found earlier keeps its tick.
        Run.Play($"tap Round1; wait 0.4; {Miss} x7; wait 1.5; tap AddTimeButton; wait 2");
        Assert.Equal(("00:57", 1, false), (Clock, Ticked, IsOpen("Over")));

        // The wait outlasts the 57 seconds left, so time runs out again and AgainButton can be
        // tapped.
        Run.Play("wait 60; tap AgainButton; wait 1");
        Assert.Equal(("01:39", 0, 1), (Clock, Ticked, Run.Device.Ads.InterstitialsShown));
        // All four spots have to be found again, Round1 among them, for the level to be passed.
        Run.Play($"{FindThree}; tap Round4; wait 1");
        Assert.Equal(1, _attempt.LevelsPassed);
    }

    [Theory]
    [InlineData(DeviceLanguage.English)]
    [InlineData(DeviceLanguage.ChineseSimplified)]
    [InlineData(DeviceLanguage.ChineseTraditional)]
    [InlineData(DeviceLanguage.Japanese)]
    [InlineData(DeviceLanguage.Portuguese)]
    [InlineData(DeviceLanguage.Spanish)]
    [InlineData(DeviceLanguage.Russian)]
    [InlineData(DeviceLanguage.French)]
    [InlineData(DeviceLanguage.Arabic)]
    [InlineData(DeviceLanguage.German)]
    [InlineData(DeviceLanguage.Thai)]
    public void The_time_up_window_says_what_happened_and_what_its_button_offers(DeviceLanguage language)
    {
        // The attempt in the field has a device with the default language, so each case starts a
        // run of its own.
        var run = new Attempt("pair/20", new HeadlessDevice { Language = language }).Run;
        run.Play($"{Miss} x7; wait 2");

        var (message, offer) = (run.TextOf("Desc"), run.TextOf("AddTimeButton/Text"));
        Assert.Equal(Language.Format(LanguageKey.Game_AddTime, 60), offer);
        Assert.NotEqual(offer, message);
        Assert.Contains("60", message);
        // A translation that merely repeats the button's label, or adds only a few characters to
        // it, fails here, and the message is printed with the failure.
        Assert.True(message.Length > offer.Length + 8, message);
    }

    [Fact]
    public void The_clock_stands_still_under_the_pause_and_quit_windows_by_either_way()
    {
        Run.Play("tap PauseButton; wait 3; tap MenuButton; wait 3");
        Assert.Equal((false, true), (IsOpen("Pause"), IsOpen("Tip")));
        Run.Play("tap ContinueButton; wait 3");
        Assert.Equal(("01:39", true, false), (Clock, IsOpen("Pause"), IsOpen("Tip")));

        // BackButton is the second way to the pause: the clock runs for the first two seconds and
        // stands still for the three after the tap.
        Run.Play("tap ContinueButton; wait 2; tap BackButton; wait 3");
        Assert.Equal("01:37", Clock);
        // Of all the waits only 2 and 2.4 seconds count, and 100 - 4.4 = 95.6 reads 01:35.
        Run.Play("tap ContinueButton; wait 2.4");
        Assert.Equal(("01:35", false, false), (Clock, IsOpen("Pause"), IsOpen("Tip")));
    }

    /// <summary>
    /// The ways out are the quit window, the time-up window and the window after a win, each
    /// reached by the moves before its button.
    /// </summary>
    [Theory]
    [InlineData("tap BackButton; wait 1; tap QuitButton")]
    [InlineData($"{Miss} x7; wait 2; tap QuitButton")]
    [InlineData($"{FindThree}; tap Round4; wait 2; tap MenuButton")]
    public void Every_way_out_removes_the_screen(string moves) =>
        Assert.Null(Run.Play(moves).Wait(1).World.Find<LumoGamePanel>());

    [Fact]
    public void The_last_spot_tapped_in_the_last_second_wins_and_nothing_else_opens()
    {
        Run.Play(FindThree).WaitUntil(() => Clock == "00:01", seconds: 100);
        // The last wait is longer than the time that was left, so a clock still running after the
        // win would open the time-up window.
        Run.Play("wait 0.7; tap Round4; wait 0.3; tap PauseButton; wait 3");

        Assert.Equal((true, false, false), (IsOpen("Win"), IsOpen("Over"), IsOpen("Pause")));
        Assert.Equal(1, _attempt.LevelsPassed);
    }

    [Fact]
    public void After_the_last_picture_comes_the_first_with_the_zoom_undone()
    {
        var run = new Attempt("pair/75").Run;
        var spots = run.World.Find<LevelItem>()!.buttons;
        run.Play("tap ZoomButton");
        // Submit needs no point on the screen, so it doesn't matter where the zoom has put the
        // spots.
        foreach (var spot in spots)
            spot.Submit();
        run.Play("wait 2; tap ContinueButton; wait 1");

        // The level number goes on to 76 while the picture starts over. At 25 seconds a spot, as
        // on picture 20, the first picture's three spots give 75 seconds, which soon read 01:14.
        Assert.Equal(("Level 76", "01:14"), (run.TextOf("LevelText"), run.TextOf("TimeText")));
        Assert.Null(run.World.Find<WinEffect>());
        // One tap gives a scale of 2 only if the zoom was undone; had it been kept, the tap would
        // have zoomed out.
        Assert.True(run.Play("tap ZoomButton").Find("Picture").HasScale(2));
    }

    [Fact]
    public void Only_zoomed_copies_pan_and_they_stay_together_and_in_their_frames()
    {
        Run.Play("drag 60,140 by 200,100");
        Assert.All(Copies, copy => Assert.Equal(Vector2.Zero, copy.Node.LocalPosition));

        // The copies follow the pointer from where the drag began, the drag threshold past the press, up to the edge.
        Run.Play("tap ZoomButton; drag 60,140 by 600,100");
        // A copy 700 wide is 1400 wide at scale 2 and can move (1400 - 700) / 2 = 350 before its
        // edge enters the frame, so a drag of 600 stops there.
        Assert.All(Copies, copy => Assert.Equal(350, copy.Node.LocalPosition.X, 0.01));
        // Dragging down the screen lowers the local Y. The 100 is well within the limit of that
        // direction, so only the drag threshold is lost from it.
        Assert.All(Copies, copy => Assert.InRange(copy.Node.LocalPosition.Y, -100, -100 + Pointer.DragThreshold));
        Assert.Equal(Copies[0].Node.LocalPosition, Copies[1].Node.LocalPosition);
        Assert.Empty(_attempt.Verdicts);
        using var screen = Run.Snapshot();
        // One point lies beside the frames and the other between them. Equal colours there mean
        // that the enlarged copies don't spill out.
        Assert.Equal(screen.GetPixel(5, 400), screen.GetPixel(375, 665));
    }

    [Fact]
    public void A_hint_undoes_the_zoom_and_lets_only_the_first_spot_left_be_tapped()
    {
        Run.Play("tap Round1; wait 0.5; tap ZoomButton; drag 60,140 by 100,100");
        // The face shows what a tap would do next, not the present state.
        Assert.Equal("zoomOut", ZoomFace);
        Run.Play($"tap TipButton; wait 1; {Miss}");
        Assert.Equal("zoomIn", ZoomFace);

        // With Round1 found, the second spot is the first one left. It is tapped on the other
        // copy, and the miss made under the hint must have left no verdict.
        Run.Player.Tap(new Place(Copies[1].buttons[1].Position));
        Run.Play("wait 0.5; tap ZoomButton");
        Assert.Equal([Verdict.Right, Verdict.Right], _attempt.Verdicts);
        Assert.All(Copies, copy => Assert.True(copy.Node.HasScale(2)));
    }

    [Fact]
    public void Without_a_video_the_clock_goes_on_and_both_offers_can_be_tried_again()
    {
        Run.Device.Ads.FailShows = true;
        Run.Play("tap TipButton; wait 2");
        Assert.Equal(("01:37", false), (Clock, IsOpen("Mask")));
        Run.Play($"{Miss} x7; wait 2; tap AddTimeButton; wait 1");
        Assert.True(IsOpen("Over"));

        Run.Device.Ads.FailShows = false;
        // The same two buttons must work now, which they couldn't if a failed video had left its
        // request pending.
        Run.Play("tap AddTimeButton; tap TipButton");
        Assert.Equal((false, true), (IsOpen("Over"), IsOpen("Mask")));
    }

    [Fact]
    public void On_a_tablet_the_copies_are_smaller_and_do_not_overlap()
    {
        Common.isPad = true;
        // The copies are laid out here, so the game has to be set up again after the flag changes.
        Run.World.Find<LumoGamePanel>()!.InitGame();
        var (upper, lower) = (Copies[0].Node, Copies[1].Node);

        Assert.True(upper.Parent!.HasScale(0.7f));
        // Screen Y grows upwards, so the bottom edge of the upper copy has to be above the top
        // edge of the lower one.
        Assert.True(upper.ToScreen(upper.Min).Y > lower.ToScreen(lower.Max).Y);
    }

    private bool IsOpen(string name) => Run.Find(name).IsShown;
}
