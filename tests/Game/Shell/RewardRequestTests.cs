/*
 * Checks how a request for a rewarded video is asked, settled and repeated. The constructor builds
 * one request whose grant raises a counter, and the tests compare that counter with whether the
 * request is pending and with the state of the sound.
 */
using PuzzleParade.Game;

namespace PuzzleParade.Tests;

public class RewardRequestTests
{
    private readonly GameRun _run = ShellAlone.AtMenu();
    private readonly RewardRequest _request;
    private int _grants;

    public RewardRequestTests()
    {
        // Keeps a video open until the test closes it, so that the pending state can be looked at.
        _run.WatchesAds = false;
        _request = new RewardRequest(UIFactory.instance, () => _grants++);
    }

    private LocalAds Ads => _run.Device.Ads;

    [Fact]
    public void AVideoSilencesTheGameGrantsOnceAndIsReplaced()
    {
        // A second request that never asks must not receive the grant meant for the first.
        using var bystander = new RewardRequest(UIFactory.instance, () => Assert.Fail("It did not ask."));
        for (var round = 1; round <= 2; round++)
        {
            // Asking again while pending succeeds but shows no second video, as the count below
            // proves.
            Assert.True(_request.Ask() && _request.Ask());
            _run.Step(5);
            Assert.True(_request.IsPending);
            Assert.False(_run.Device.Mixer.Enabled);

            Ads.CloseEarly();
            _run.Step(2);
            // The second round can only pass if a new video was loaded after the first was used.
            Assert.Equal((round, round, false), (Ads.RewardedVideosShown, _grants, _request.IsPending));
            Assert.True(_run.Device.Mixer.Enabled);
        }
        Assert.Equal(["login", "激励视频完成", "激励视频完成"], _run.Device.Events);
    }

    [Fact]
    public void NoVideoLeavesNothingPending()
    {
        Ads.FailLoads = true;
        AdsManager.RequestAds();
        _run.Step(2);

        Assert.False(_request.Ask());
        Assert.Equal((0, false), (_grants, _request.IsPending));
        Assert.Contains("Rewarded ad is not ready yet", _run.Device.Logs);
    }

    [Fact]
    public void AVideoThatFailsToShowGrantsNothingAndCanBeAskedForAgain()
    {
        Ads.FailShows = true;
        _request.Ask();
        _run.Step(2);
        Assert.Equal((0, false), (_grants, _request.IsPending));
        Assert.True(_run.Device.Mixer.Enabled);

        (Ads.FailShows, _run.WatchesAds) = (false, true);
        _request.Ask();
        _run.Step(2);
        Assert.Equal(1, _grants);
    }

    /// <summary>
    /// Letter case doesn't matter. An answer that is neither true nor false grants nothing, logs
    /// one error and still ends the request.
    /// </summary>
    [Theory]
    [InlineData("TRUE", 1, 0)]
    [InlineData("false", 0, 0)]
    [InlineData("perhaps", 0, 1)]
    public void TheNativeSideMaySettleARequest(string answer, int grants, int errors)
    {
        _request.Ask();
        // Paused by hand, to show that the answer sets the sound going again whatever it says.
        _run.Device.Mixer.Paused = true;
        _run.World.Send("IOSCallBack", "ShowRwardVideoCallback", answer);

        Assert.Equal((grants, false, errors), (_grants, _request.IsPending, _run.Device.Errors.Count));
        Assert.False(_run.Device.Mixer.Paused);
    }
}
