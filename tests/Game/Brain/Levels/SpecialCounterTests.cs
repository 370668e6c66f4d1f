/*
 * Checks levels whose counters or taps follow rules of their own, by playing scripts and comparing
 * verdicts or displayed text. The last test repeats one level over several seeds, because what it
 * shows depends on the draw.
 */
namespace PuzzleParade.Tests;

public sealed class SpecialCounterTests
{
    private const string AllPosts = "tap Mission x3; tap Pictures x3; tap Video x3";

    /// <summary>
    /// The two long drags of Dice1 follow the same path and differ only in time: 0.5 s gets
    /// nothing, 2 s leads to the win.
    /// </summary>
    [Theory]
    [InlineData("brain/Stage32", "tap Green x9; tap Orange x7; tap Confirm; tap Green x3; tap Confirm", "Wrong Wrong")]
    [InlineData("brain/Stage32", "tap Green; tap Confirm; tap Orange x7; tap Green x12; tap Confirm", "Wrong Right")]
    [InlineData("brain/Stage123", $"{AllPosts}; tap Portrait", "")]
    [InlineData("brain/Stage123", $"tap Video; tap Portrait; tap Mission x4; {AllPosts}", "Right")]
    [InlineData("daily/Stage213", "tap Dice1; tap Dice2; tap 222,972; tap 360,972", "")]
    [InlineData("daily/Stage213", "drag Dice1 by 0,-240 in 0.5; tap 240,930; tap 344,930", "")]
    [InlineData("daily/Stage213", "drag Dice1 by 0,-240 in 2; tap 240,930; tap 344,930", "Right")]
    public void TheMovesGiveTheseVerdicts(string scene, string moves, string verdicts) =>
        Assert.Equal(verdicts, string.Join(' ', new Attempt(scene).Play(moves).Verdicts));

    /// <summary>
    /// Three more taps, from four to seven, move the figure by four, from X6 to X10.
    /// </summary>
    [Theory]
    [InlineData("tap Green x4", "X6")]
    [InlineData("tap Green x7", "X10")]
    [InlineData("tap Green x9; tap Orange x3; tap Green", "X6")]
    public void TheCrackedCounterMiscounts(string moves, string shown) =>
        Assert.Equal(shown, new Attempt("brain/Stage32").Play(moves).Run.Find("Months").Get<Text>().Value);

    [Theory]
    [InlineData("tap Video", "+11")]
    [InlineData("tap Pictures x4", "-10")]
    [InlineData("tap Video; tap Portrait", "")]
    public void EachPostShowsTheFansItWonOrLost(string moves, string shown) =>
        Assert.Equal(shown, new Attempt("brain/Stage123").Play(moves).Run.Find("Gain").Get<Text>().Value);

    [Fact]
    public void TheMagiciansCardVariesAndItsMirrorImageIsWrong()
    {
        // Select is lazy, so the attempts and the assertion inside run only when the last line
        // enumerates the results.
        var drawn = Enumerable.Range(1, 8).Select(seed =>
        {
            var attempt = new Attempt("daily/Stage169", seed: seed);
            var isMoon = attempt.Run.Find("Seen1").IsShown;
            // The first answer is one tap for the moon and two otherwise, and must be wrong. Two
            // taps must then be right for either card.
            attempt.Play($"tap Sub x{(isMoon ? 1 : 2)}; tap Confirm; tap Sub x2; tap Confirm");
            Assert.Equal([Verdict.Wrong, Verdict.Right], attempt.Verdicts);
            return isMoon;
        });

        // Both cards must turn up within the eight seeds.
        Assert.Equal(2, drawn.Distinct().Count());
    }
}
