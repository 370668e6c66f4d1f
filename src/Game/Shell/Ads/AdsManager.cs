namespace PuzzleParade.Game;

/// <summary>What the screens ask of advertising. For a video with a reward, use <see cref="RewardRequest"/>.</summary>
public static class AdsManager
{
    public static void Init() => AdNetworkManager.instance.Init();

    public static void RequestAds()
    {
        AdNetworkManager.instance.RequestInterstitial();
        AdNetworkManager.instance.CreateAndLoadRewardedAd();
    }

    public static void PlayInterstitial() => AdNetworkManager.instance.ShowInterstitial();

    public static void PlayFullVideoAd() => PlayInterstitial();

    /// <summary>Returns whether there was a video to put up.</summary>
    public static bool PlayRewardVideoAd() => AdNetworkManager.instance.ShowRewardedAd();

    public static void PlayBanner()
    {
        if (!AdNetworkManager.instance.showBanner)
            AdNetworkManager.instance.RequestBanner();
    }
}
