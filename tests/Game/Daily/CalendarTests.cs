/*
 * Runs the daily calendar against a headless device whose clock and key-value store the tests
 * control. OpenCalendar launches the game on the shared store and opens the calendar tab, so
 * calling it twice in one test acts as a restart with saved progress. Expected cells are written
 * as one letter each, in grid order. The last test needs no game: it checks the daily rotation
 * against the content map and the source folders.
 */
using Notification;
using PuzzleParade.Game;

namespace PuzzleParade.Tests;

/// <summary>Today is 18 March 2026.</summary>
public sealed class CalendarTests
{
    private const string OpenTrophies = "tap TrophyButton; wait 1";

    /// <summary>
    /// xUnit makes a new instance for each test, so progress is shared by the launches within a
    /// test but not between tests.
    /// </summary>
    private readonly KeyValueStore _store = new();

    [Fact]
    public void APastMonthPlayedThroughIsListedOnceAfterARestart()
    {
        var run = OpenCalendar().Play("tap PreviousMonth");
        // Counts down from the 28th and stops when stepping back from 1 February gives 31 January.
        for (var day = new DateOnly(2026, 2, 28); day.Month == 2; day = day.AddDays(-1))
        {
            // 1 February 2026 is a Sunday and falls in the first cell, so day 28 sits in Cell27.
            run.Play($"tap Cell{day.Day - 1}; tap DailyChallengesPanel(Clone)/StartButton; wait 0.8");
            Assert.Equal($"{day.Day}-2-2026", run.TextOf("StageText"));
            Assert.False(run.Find("SkipButton").IsShown);
            run.Play(SceneFile.Load($"daily/{DailyRotation.PuzzleOf(day)}").Walkthrough!);
            // Even days leave by NextButton and odd ones by BackButton, so both ways out must lead
            // back to the calendar at the same month.
            run.Play($"wait for NextButton; tap {(day.Day % 2 == 0 ? "NextButton" : "BackButton")}; wait 1");
            // Days done so far: 1/28 after the 28th, 28/28 after the 1st.
            Assert.Equal(("2-2026", $"{29 - day.Day}/28"), (run.TextOf("Date"), run.TextOf("Done")));
        }

        run = OpenCalendar().Play($"tap PreviousMonth; {OpenTrophies}");
        Assert.Equal(["2-2026"], Trophies(run));
        Assert.Equal("""[ {"time":"2-2026"} ]""", _store.GetString("DailyChallengesJson"));
        Assert.Equal((1, 28), (_store.GetInt("YEAR_2026_MONTH_2_DAY_7"), StageCounter.Brain.Value));
    }

    /// <summary>
    /// One letter for each of the 42 cells. January 2026 starts on a Thursday, so four f cells come
    /// first, then c for the 1st, which is stored as done. With monthsBack 0 the script's x0 makes
    /// no tap. The tap on Cell41, an f cell, must not change the selection.
    /// </summary>
    [Theory]
    [InlineData(0, "3-2026", "nnnnnnnnnnnnnnnnnNffffffffffffffffffffffff")]
    [InlineData(2, "1-2026", "ffffcNnnnnnnnnnnnnnnnnnnnnnnnnnnnnnfffffff")]
    public void EachCellShowsWhetherItsDayIsOpenDoneOrToCome(int monthsBack, string month, string looks)
    {
        _store.SetInt("YEAR_2026_MONTH_1_DAY_1", 1);
        var run = OpenCalendar().Play($"tap PreviousMonth x{monthsBack}; tap Cell41");

        Assert.Equal(month, run.TextOf("Date"));
        var cells = run.World.Root.FindAll<DayItem>();
        Assert.Equal(looks, string.Concat(cells.Select(cell => "-NCncf"[(int)cell.dayStatus])));
    }

    /// <summary>
    /// If the player has chosen nothing, the selection moves on with the date, from the 18th to the
    /// 19th. After a tap on Cell4 it stays there, though the 19th still opens. Passing from 31
    /// March turns the page to April.
    /// </summary>
    [Theory]
    [InlineData(18, "", "3-2026", "nnnnnnnnnnnnnnnnnnNfffffffffffffffffffffff")]
    [InlineData(18, "tap Cell4", "3-2026", "nnnnNnnnnnnnnnnnnnnfffffffffffffffffffffff")]
    [InlineData(31, "", "4-2026", "fffNffffffffffffffffffffffffffffffffffffff")]
    public void AtMidnightTheOpenCalendarTakesTheNewDayAsToday(int day, string moves, string month, string looks)
    {
        var run = OpenCalendar(new DateTime(2026, 3, day, 23, 59, 59)).Play(moves);
        run.Device.Now += TimeSpan.FromSeconds(2);
        // The clock alone changes nothing on screen; the calendar notices the new day in the step
        // that follows.
        run.Step();

        Assert.Equal(month, run.TextOf("Date"));
        var cells = run.World.Root.FindAll<DayItem>();
        Assert.Equal(looks, string.Concat(cells.Select(cell => "-NCncf"[(int)cell.dayStatus])));
    }

    [Fact]
    public void ItGoesSixMonthsBackAndNeverIntoTheFuture()
    {
        var run = OpenCalendar().Play("tap 82,268 x8");
        Assert.Equal("9-2025", run.TextOf("Date"));

        NotificationCenter.Default.Post(NotificationKey.UserDataReload, true);
        // Three steps forward from 9-2025 would reach only 12-2025, so the reload must have
        // brought the calendar nearer to today, and the extra taps must not pass it.
        Assert.Equal("3-2026", run.Play("tap 668,268 x3").TextOf("Date"));
    }

    [Fact]
    public void ADamagedListOfMonthsIsSalvagedAndKept()
    {
        // Cut off inside the second entry, so only the first can be read back.
        const string damaged = """[ {"time":"11-2025"}, {"ti""";
        _store.SetString("DailyChallengesJson", damaged);
        for (var day = 1; day <= 28; day++)
            _store.SetInt($"YEAR_2026_MONTH_2_DAY_{day}", 1);

        // 11-2025 comes from the readable part of the list, 2-2026 from the 28 stored days.
        Assert.Equal(["11-2025", "2-2026"], Trophies(OpenCalendar().Play($"tap PreviousMonth; {OpenTrophies}")));
        Assert.Equal(damaged, _store.GetString("DailyChallengesJson_Damaged1"));
    }

    [Fact]
    public void TheMenuTileFollowsTheDayAndLeadsToTheCalendar()
    {
        _store.SetInt("YEAR_2026_MONTH_3_DAY_18", 1);
        var run = GameRun.Launch(new HeadlessDevice { Store = _store }).ShowMenu();
        Assert.Equal(("18", "Completed"), (run.TextOf("Today"), run.TextOf("Status")));

        run.Device.Now += TimeSpan.FromDays(1);
        // The tuple is evaluated from left to right, so Step runs before either text is read.
        Assert.Equal(("19", "Play"), (run.Step().TextOf("Today"), run.TextOf("Status")));
        Assert.NotNull(run.Play("tap DailyTile; wait 1").World.Find<DailyChallengesPanel>());
    }

    [Fact]
    public void TheRotationHoldsEveryDailyPuzzleOnceAndKeepsLikeOnesApart()
    {
        var puzzles = DailyRotation.Puzzles.ToList();
        var sources = Path.Combine(Repository.Root, "src", "Game");
        // A puzzle's family is the folder its source lies in. Two files with the same name would
        // make ToDictionary throw.
        var families = Directory.GetFiles(sources, "*Stage*.cs", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetFileNameWithoutExtension(file), file => Directory.GetParent(file)!.Name);

        // Both sides are sorted, so a missing puzzle and a doubled one each fail.
        Assert.Equal(Solving.Puzzles(ContentMap.Scenes("daily")).Select(Path.GetFileName).Order(), puzzles.Order());
        foreach (var (i, puzzle) in puzzles.Index())
        {
            // The modulo pairs the last puzzle with the first, because the rotation starts over.
            Assert.NotEqual(families[puzzle], families[puzzles[(i + 1) % puzzles.Count]]);
            // Applies when a puzzle's class derives from another puzzle in the list. The upper
            // bound keeps them apart across the wrap too: among 100 puzzles, places 5 and 85 are
            // 80 apart but only 20 round the end, which exceeds the limit of 70.
            if (puzzles.IndexOf(GameApp.Types.Find(puzzle)!.BaseType!.Name) is >= 0 and var sibling)
                Assert.InRange(Math.Abs(i - sibling), 30, puzzles.Count - 30);
        }
    }

    private static IEnumerable<string> Trophies(GameRun run) =>
        run.Find("Rows").FindAll<Text>().Select(row => row.Value);

    private GameRun OpenCalendar(DateTime? now = null) =>
        GameRun.Launch(new HeadlessDevice { Store = _store, Now = now ?? new(2026, 3, 18, 12, 0, 0) }).ShowMenu()
            .Play("tap ChallengeTab; wait 1");
}
