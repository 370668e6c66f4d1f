namespace PuzzleParade.Engine;

/// <summary>
/// Advertising with no network behind it. This is only the state: the window draws what <see cref="BannerShown"/>
/// and <see cref="Showing"/> say, and calls <see cref="Close"/> when the player is done.
/// </summary>
public sealed partial class LocalAds : IAdNetwork
{
    private readonly Queue<Action> _events = new();
    private Banner? _banner;
    private FullScreenAd? _fullScreen;

    /// <summary>Makes every load that starts from now on fail.</summary>
    public bool FailLoads { get; set; }

    /// <summary>Keeps interstitials and videos off the screen. They stay loaded, for another try.</summary>
    public bool FailShows { get; set; }

    public bool BannerShown => _banner is not null;

    /// <summary>The interstitial or video that covers the game, from the very call that shows it.</summary>
    public AdKind? Showing => _fullScreen?.Kind;

    public int InterstitialsShown { get; private set; }

    public int RewardedVideosShown { get; private set; }

    public void Initialise(Action completed) => _events.Enqueue(completed);

    public IBannerAd CreateBanner(string? unitId, BannerSize size, BannerPosition position) => new Banner(this);

    public IInterstitialAd CreateInterstitial(string? unitId) => new Interstitial(this);

    public IRewardedVideoAd CreateRewardedVideo(string? unitId) => new RewardedVideo(this);

    /// <summary>
    /// Delivers the events that are waiting; call it once a frame, also while the game stands still. What their
    /// handlers cause waits for the next call, so one that reloads after every failure cannot hang the game.
    /// </summary>
    /// <summary>Whether an event waits to be told to the game.</summary>
    public bool HasNews => _events.Count > 0;

    public void Pump()
    {
        for (var waiting = _events.Count; waiting > 0; waiting--)
            _events.Dequeue()();
    }

    /// <summary>The card was clicked away, or the video has ended and earned its reward.</summary>
    public void Close()
    {
        (_fullScreen as RewardedVideo)?.Reward();
        CloseEarly();
    }

    /// <summary>Closes what is showing with no reward, like a player who breaks a video off.</summary>
    public void CloseEarly() => _fullScreen?.Close();

    /// <summary>Plays a player who follows the banner out of the game and comes back.</summary>
    public void VisitBanner() => _banner?.Visit();
}
