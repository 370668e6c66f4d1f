/*
 * Drives LocalAds through loading, showing and closing, and compares the events that each frame
 * delivers. Load subscribes handlers that append a word to one shared list, and Pump runs a frame
 * and returns the words in the order they came. Pump first demands an empty list, so an event
 * raised directly by a call such as Show or Close, rather than in a frame, fails the test.
 */
namespace PuzzleParade.Tests;

public class LocalAdsTests
{
    private static readonly AdRequest Request = new AdRequestBuilder().Build();

    private readonly LocalAds _ads = new();
    private readonly List<string> _heard = [];

    [Theory]
    [InlineData(true, "opened reward closed")]
    [InlineData(false, "opened closed")]
    public void AVideoShowsOnceAndRewardsOnlyWhenWatchedToItsEnd(bool watched, string events)
    {
        IRewardedVideoAd video = LoadVideo();
        Assert.False(video.IsLoaded);
        Assert.Equal("loaded", Pump());

        video.Show();
        Assert.Equal(AdKind.RewardedVideo, _ads.Showing);
        if (!watched)
            _ads.CloseEarly();
        // This also runs after CloseEarly, where it must add nothing: the expected events hold a
        // single "closed".
        _ads.Close();
        Assert.Null(_ads.Showing);
        Assert.Equal(events, Pump());

        // One showing uses the video up, whether or not it was watched to the end, and the failed
        // attempt is not counted as shown.
        video.Show();
        Assert.Equal("show-failed", Pump());
        Assert.Equal(1, _ads.RewardedVideosShown);
    }

    [Fact]
    public void AVideoThatCannotShowSaysSoAndStaysLoaded()
    {
        IRewardedVideoAd video = LoadVideo();
        IInterstitialAd card = Load(_ads.CreateInterstitial(null));
        Pump();

        _ads.FailShows = true;
        video.Show();
        Assert.Equal("show-failed", Pump());

        _ads.FailShows = false;
        // While the card is up the video cannot show, but a refused showing does not use it up.
        card.Show();
        video.Show();
        Assert.Equal(AdKind.Interstitial, _ads.Showing);
        _ads.Close();
        Assert.Equal("opened show-failed closed", Pump());
        Assert.True(video.IsLoaded);
    }

    [Fact]
    public void WhatAHandlerCausesWaitsForTheNextFrame()
    {
        _ads.FailLoads = true;
        // The callback runs within the first Pump, which is why that one returns nothing, and the
        // failure of the load it starts is heard in the second. Each failure starts another load,
        // so delivering that one in the same frame would never end.
        _ads.Initialise(() =>
        {
            IRewardedVideoAd video = LoadVideo();
            video.LoadFailed += (_, _) => video.Load(Request);
        });

        Assert.Equal("", Pump());
        Assert.Equal("load-failed", Pump());
        Assert.Equal("load-failed", Pump());
    }

    [Fact]
    public void ADestroyedBannerIsGoneAndSilent()
    {
        IBannerAd first = Load(_ads.CreateBanner(null, BannerSize.Standard, BannerPosition.Bottom));
        IBannerAd second = Load(_ads.CreateBanner(null, BannerSize.Standard, BannerPosition.Bottom));
        second.LeftApplication += (_, _) => _heard.Add("left");
        // Destroyed before its load was delivered, so only the second banner reports "loaded".
        first.Destroy();
        Assert.Equal("loaded", Pump());

        first.Show();
        Assert.False(_ads.BannerShown);
        second.Show();
        // Destroying the first banner again must not take down the second, which is now the one
        // shown.
        first.Destroy();
        Assert.True(_ads.BannerShown);
        _ads.VisitBanner();
        Assert.Equal("opened left closed", Pump());
        second.Destroy();
        Assert.False(_ads.BannerShown);
    }

    private IRewardedVideoAd LoadVideo()
    {
        IRewardedVideoAd video = _ads.CreateRewardedVideo(null);
        video.ShowFailed += (_, _) => _heard.Add("show-failed");
        video.RewardEarned += (_, _) => _heard.Add("reward");
        return Load(video);
    }

    private T Load<T>(T ad) where T : IAd
    {
        ad.Loaded += (_, _) => _heard.Add("loaded");
        ad.LoadFailed += (_, _) => _heard.Add("load-failed");
        ad.Opened += (_, _) => _heard.Add("opened");
        ad.Closed += (_, _) => _heard.Add("closed");
        ad.Load(Request);
        return ad;
    }

    /// <summary>The events of one frame. Any that were raised outside it fail the test.</summary>
    private string Pump()
    {
        Assert.Empty(_heard);
        _ads.Pump();
        string events = string.Join(' ', _heard);
        _heard.Clear();
        return events;
    }
}
