/*
 * Exercises levels where the moment or the length of a move decides, mostly by playing a script
 * and comparing the verdicts joined by spaces. Waits and drag times inside the scripts are chosen
 * on either side of a limit, so changing a timing in a level can turn a row over. One test follows
 * a counter of still seconds step by step, and the last repeats two levels over several seeds.
 */
using PuzzleParade.Game;

namespace PuzzleParade.Tests;

/// <summary>The windows and waits of the timing levels, and of the stories that turn on a long or a far drag.</summary>
public sealed class TimingAndWeatherTests
{
    /// <summary>
    /// This and the next clear the same two clouds to different spots, and end in a separator
    /// because the move of Cloud1 follows.
    /// </summary>
    private const string ClearSky = "drag Cloud3 to 140,640 in 0.5; drag Cloud2 to 610,430 in 0.5; ";
    private const string ClearSacks = "drag Cloud3 to 640,600 in 0.5; drag Cloud2 to 470,470 in 0.5; ";
    private const string ThreeSheep = "drag Sheep1 to 150,1040; drag Sheep3 to 150,1040; drag Sheep2 to 150,1040";

    /// <summary>
    /// On Stage147 the same drop at 140,420 wins when dragged for 1.5 s and not for 0.7 s. On
    /// Stage119 the second tap may come 0.35 s after the first, in either order, but not 0.7 s.
    /// </summary>
    [Theory]
    [InlineData("daily/Stage143", "drag 250,510 by 60,0; tap 315,585 x3", "")]
    [InlineData("daily/Stage143", "drag 250,510 by 100,0; tap 315,425 x2", "")]
    [InlineData("daily/Stage143", "drag 250,510 by 75,0; tap CucumberKey x3", "Right")]
    [InlineData("daily/Stage143", "tap Normal x5; drag 250,510 by 100,0; tap CucumberKey x3", "Right")]
    [InlineData("daily/Stage147", ClearSky + "drag Cloud1 to 140,420 in 0.7", "")]
    [InlineData("daily/Stage147", ClearSky + "drag Cloud1 to 190,480 in 1.5", "")]
    [InlineData("daily/Stage147", ClearSky + "drag Cloud1 to 140,420 in 1.5", "Right")]
    [InlineData("daily/DayStage_16", ClearSacks + "drag Cloud1 to 630,420 in 1.5", "")]
    [InlineData("brain/Stage16", "watch Pad4; tap Pad4; tap Pad5; watch Pad5; wait 0.5; tap Pad5", "Wrong Wrong Wrong")]
    [InlineData("brain/Stage17", "watch Shelf8; wait 5.5; tap Shelf7; wait 0.8; tap Shelf7", "Wrong Right")]
    [InlineData("daily/Stage145", "wait 4.5; tap 600,1050; wait 4.5; " + ThreeSheep, "")]
    [InlineData("daily/Stage145", "hold 600,1050 6; " + ThreeSheep, "")]
    [InlineData("daily/Stage145", "wait 5.1; drag Sheep1 by 30,0; drag Sheep2 by 0,200; drag Sheep3 by 0,200", "")]
    [InlineData("brain/Stage119", "tap 235,880; wait 0.2; tap 515,880", "Right")]
    [InlineData("brain/Stage119", "tap 515,880; wait 0.35; tap 235,880", "Right")]
    [InlineData("brain/Stage119", "tap 235,880; wait 0.7; tap 515,880", "")]
    [InlineData("daily/Stage214", "tap Seven; wait 8.2; tap Seven; wait 8.2; tap Four; wait 5", "")]
    [InlineData("daily/Stage214", "tap Four; tap Seven; wait 8.2; tap Four; wait 5", "")]
    [InlineData("daily/Stage214",
        "tap Seven; wait 8.2; tap Reset; tap Seven; wait 8.2; tap Four; wait 5.2; tap Four; wait 5", "Right")]
    [InlineData("daily/Stage231", "wait for Num8; tap Stop; wait for Num1; tap Stop; wait for Num9; tap Stop",
        "Wrong Wrong Right")]
    public void MovesGiveTheirVerdicts(string scene, string moves, string verdicts) =>
        Assert.Equal(verdicts, string.Join(' ', new Attempt(scene).Play(moves + "; wait 2").Verdicts));

    [Fact]
    public void TheMonsterCountsTheStillSecondsAndHisSheepStrainWhileHeIsAwake()
    {
        var attempt = new Attempt("daily/Stage145");
        var (sheep, counted) = (attempt.Run.Find("Sheep1"), attempt.Run.Find("Counted").Get<Flipbook>());
        var lying = sheep.Position;

        attempt.Play("wait 3.5");
        // The page is the number of whole seconds without a touch: 3.5 s show page 3.
        Assert.Equal(3, counted.Page);

        attempt.Play("press Sheep1; move by 200,0 in 0.3");
        // Touching a sheep sets the count back to 0 at once.
        Assert.Equal(0, counted.Page);
        // The finger went 200 but the sheep gives only 10 to 40, as it is still held.
        Assert.InRange(sheep.Position.X - lying.X, 10, 40);

        attempt.Play("release; wait 0.5");
        Assert.Equal(lying, sheep.Position);
        attempt.Play("wait 2.2");
        // Counting began again at the release: 0.5 + 2.2 = 2.7 s show page 2.
        Assert.Equal(2, counted.Page);
    }

    [Theory]
    [InlineData("brain/Stage16", "Pad5")]
    [InlineData("brain/Stage17", "Shelf7")]
    public void TheWalkerIsCaughtHoweverLongItLingersAndThenStaysPut(string scene, string place)
    {
        // Several seeds are tried, since how long the walker lingers may differ between them.
        for (var seed = 1; seed <= 6; seed++)
        {
            var attempt = new Attempt(scene, seed: seed);
            var image = attempt.Run.Find(place).Get<Image>();
            // Kept before solving, to be compared by reference once the walker is caught.
            var empty = image.Sprite;

            // Null is the result expected of a solved level.
            Assert.Null(attempt.Solve());
            Assert.NotSame(empty, image.Sprite);
        }
    }
}
