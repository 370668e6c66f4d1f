/*
 * Loads and shows a banner, an interstitial and a rewarded video through Device.Ads, with
 * AdsManager passing the screens' calls on to it. Init's callback starts a load of all three, and
 * from then on an ad's Closed event requests its successor. A loaded banner shows itself, while
 * the other two wait for a Show call. ShowRewardedAd switches the sound source off; the close and
 * show-failure handlers switch it on again and tell RewardRequest, one by a notification and the
 * other by an event.
 */
namespace PuzzleParade.Game;

/// <summary>Owns the three advertisements, and loads the next of a kind whenever one has been used.</summary>
public sealed class AdNetworkManager
{
    private IBannerAd? bannerView;
    private IInterstitialAd? interstitial;

    /// <summary>A video that went up did not play after all, and no "ViewAd" will follow.</summary>
    public event Action? RewardedAdFailedToShow;

    /// <summary>
    /// Kept by the current world rather than in a static field, since several worlds may share a
    /// process.
    /// </summary>
    public static AdNetworkManager instance => World.Current.Shared<AdNetworkManager>();

    /// <summary>
    /// Null until the first request, then replaced after each closed video, so read it afresh
    /// instead of keeping a reference.
    /// </summary>
    public IRewardedVideoAd? rewardedAd { get; private set; }

    /// <summary>From when a banner has loaded until a load fails.</summary>
    public bool showBanner { get; private set; }

    public string OutputMessage { get; set; } = "";

    private static IDevice Device => World.Current.Device;

    public static AdRequest CreateAdRequest() => new AdRequestBuilder()
        .AddTestDevice("SIMULATOR")
        .AddKeyword("game")
        .SetGender(AdGender.Male)
        .SetBirthday(new DateOnly(1985, 1, 1))
        .SetChildDirected(false)
        .AddExtra("color_bg", "9B30FF")
        .Build();

    /// <summary>
    /// The first loads start in Initialise's callback, so the fields may still be null when a
    /// screen asks for an ad; the Show methods allow for that.
    /// </summary>
    public void Init() => Device.Ads.Initialise(() =>
    {
        RequestInterstitial();
        RequestBanner();
        CreateAndLoadRewardedAd();
    });

    public void RequesAd(AdNetworkAdType adType)
    {
        // Separate tests rather than an else chain, so that All passes each of them and starts
        // three loads.
        if (adType is AdNetworkAdType.All or AdNetworkAdType.Banner)
            RequestBanner();
        if (adType is AdNetworkAdType.All or AdNetworkAdType.Interstitial)
            RequestInterstitial();
        if (adType is AdNetworkAdType.All or AdNetworkAdType.RewardVideo)
            CreateAndLoadRewardedAd();
    }

    public void ShowAd(AdNetworkAdType adType)
    {
        // At most one branch runs. All matches none, so ShowAd(All) shows nothing.
        if (adType == AdNetworkAdType.Banner)
            ShowBannerAd();
        else if (adType == AdNetworkAdType.Interstitial)
            ShowInterstitial();
        else if (adType == AdNetworkAdType.RewardVideo)
            ShowRewardedAd();
    }

    public void RequestBanner()
    {
        // The old banner goes first, because the Closed handler below comes back here for a new
        // one. Handlers are attached before Load, so that no event of the load is missed.
        bannerView?.Destroy();
        bannerView = Device.Ads.CreateBanner(
            CommonConfigs.AdNetwork_Android_Banner, BannerSize.Standard, BannerPosition.Bottom);
        bannerView.Loaded += (_, _) =>
        {
            Note("Banner HandleAdLoaded");
            showBanner = true;
            ShowBannerAd();
        };
        bannerView.LoadFailed += (_, failure) =>
        {
            Note("Banner HandleFailedToReceiveAd", failure);
            // With the flag down, the next AdsManager.PlayBanner requests a new banner.
            showBanner = false;
        };
        bannerView.Opened += (_, _) => Note("Banner HandleAdOpened");
        bannerView.Closed += (_, _) =>
        {
            Note("Banner HandleAdClosed");
            RequestBanner();
        };
        bannerView.LeftApplication += (_, _) => Note("Banner HandleAdLeftApplication");
        bannerView.Load(CreateAdRequest());
    }

    public void RequestInterstitial()
    {
        interstitial?.Destroy();
        interstitial = Device.Ads.CreateInterstitial(
            UnitId(CommonConfigs.AdNetwork_Android_Interstitial, CommonConfigs.AdNetwork_IOS_Interstitial));
        interstitial.Loaded += (_, _) => Note("Interstitial HandleInterstitialLoaded");
        interstitial.LoadFailed += (_, failure) => Note("Interstitial HandleInterstitialFailedToLoad", failure);
        interstitial.Opened += (_, _) => Note("Interstitial HandleInterstitialOpened");
        interstitial.Closed += (_, _) =>
        {
            RequestInterstitial();
            Note("Interstitial HandleInterstitialClosed");
            Device.LogEvent("插屏完成");
        };
        interstitial.LeftApplication += (_, _) => Note("Interstitial HandleInterstitialLeftApplication");
        interstitial.Load(CreateAdRequest());
    }

    public void CreateAndLoadRewardedAd()
    {
        rewardedAd = Device.Ads.CreateRewardedVideo(
            UnitId(CommonConfigs.AdNetwork_Android_RewardViedio, CommonConfigs.AdNetwork_IOS_RewardViedio));
        rewardedAd.Loaded += (_, _) => Note("HandleRewardedAdLoaded");
        rewardedAd.LoadFailed += (_, failure) => Note("HandleRewardedAdFailedToLoad", failure);
        rewardedAd.Opened += (_, _) => Note("HandleRewardedAdOpening");
        rewardedAd.ShowFailed += HandleRewardedAdFailedToShow;
        // This is only logged. The player's reward is granted from the Closed handler's
        // notification.
        rewardedAd.RewardEarned += (_, reward) =>
            Log.Debug($"HandleRewardedAdRewarded event received for {reward.Amount} {reward.Type}");
        rewardedAd.Closed += HandleRewardedAdClosed;
        rewardedAd.Load(CreateAdRequest());
    }

    public void ShowBannerAd()
    {
        if (bannerView != null)
            bannerView.Show();
        else
            Log.Debug("BannerView ad is not ready yet");
    }

    public void ShowInterstitial()
    {
        if (interstitial is { IsLoaded: true })
            interstitial.Show();
        else
            Log.Debug("Interstitial is not ready yet");
    }

    /// <summary>Returns whether there was a video to put up.</summary>
    public bool ShowRewardedAd()
    {
        // A missing video and one still loading both fail this pattern. Nothing will cover the
        // game then, so the sound stays on, and false keeps RewardRequest.Ask from becoming
        // pending.
        if (rewardedAd is not { IsLoaded: true })
        {
            SetAudible(true);
            Log.Debug("Rewarded ad is not ready yet");
            return false;
        }
        // Muted before Show, so that a failure reported during Show still ends with the sound on.
        SetAudible(false);
        rewardedAd.Show();
        return true;
    }

    private static string? UnitId(string android, string ios) => Device.Platform switch
    {
        DevicePlatform.Android => android,
        DevicePlatform.IOS => ios,
        _ => null,
    };

    /// <summary>
    /// A plain switch that does not count its calls: one true undoes any number of false.
    /// </summary>
    private static void SetAudible(bool audible) => SoundManager.instance.audioSource.Enabled = audible;

    /// <summary>
    /// Without a failure it logs "Banner HandleAdOpened event received"; a failure whose message is
    /// "timeout" adds " with message: timeout".
    /// </summary>
    private static void Note(string handler, AdFailure? failure = null) =>
        Log.Debug($"{handler} event received{(failure == null ? "" : " with message: " + failure.Message)}");

    private void HandleRewardedAdFailedToShow(object? sender, AdFailure failure)
    {
        Note("HandleRewardedAdFailedToShow", failure);
        SetAudible(true);
        // RewardRequest answers with GiveUp, which clears IsPending so that the player can ask
        // again.
        RewardedAdFailedToShow?.Invoke();
    }

    // A video that is broken off counts as watched too.
    private void HandleRewardedAdClosed(object? sender, EventArgs args)
    {
        Note("HandleRewardedAdClosed");
        SetAudible(true);
        // RewardRequest grants only if this value is true, it is pending and its owner is not
        // doomed.
        NotificationCenter.Default.Post(NotificationKey.ViewRewardAd, true);
        Device.LogEvent("激励视频完成");
        CreateAndLoadRewardedAd();
    }
}
