namespace PuzzleParade.Tests;

/// <summary>A hold counts a tick at its press and one every tenth of a second after it, up to its release.</summary>
public sealed class HoldTicksTests
{
    [Theory]
    [InlineData("brain/Stage24", 89, "Wrong")]
    [InlineData("brain/Stage24", 90, "Right")]
    [InlineData("daily/Stage218", 173, "Wrong")]
    [InlineData("daily/Stage218", 174, "Right")]
    public void TheTickThatFallsDueAtTheReleaseCounts(string scene, int framesHeld, string verdicts)
    {
        var attempt = new Attempt(scene);
        var player = attempt.Run.Player;

        player.Press(player.Reach(attempt.Run.Find("Target")));
        attempt.Run.Step(framesHeld - 1);
        player.Release();

        Assert.Equal(verdicts, string.Join(' ', attempt.Play("wait 2.5").Verdicts));
    }
}
