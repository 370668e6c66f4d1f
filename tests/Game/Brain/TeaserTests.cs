namespace PuzzleParade.Tests;

/// <summary>What holds for every brain teaser and daily puzzle, played in the real host.</summary>
public sealed class TeaserTests
{
    public static TheoryData<string> Teasers => [.. Solving.Puzzles([.. ContentMap.Scenes("brain"), .. ContentMap.Scenes("daily")])];

    [Theory]
    [MemberData(nameof(Teasers))]
    public void ItsWalkthroughWinsItExactlyOnce(string scene) => Assert.Null(new Attempt(scene).Solve());

    [Theory]
    [MemberData(nameof(Teasers))]
    public void ItIsStillWonWithEveryDropTenPixelsOff(string scene)
    {
        foreach (var slip in new Vector2[] { new(6, 8), new(-6, -8) })
        {
            var attempt = new Attempt(scene);
            attempt.Run.Player.Slip = slip;
            Assert.Null(attempt.Solve());
        }
    }

    [Theory]
    [MemberData(nameof(Teasers))]
    public void DoingNothingDoesNotWinIt(string scene) =>
        Assert.DoesNotContain(Verdict.Right, new Attempt(scene).Play("wait 30").Verdicts);
}
