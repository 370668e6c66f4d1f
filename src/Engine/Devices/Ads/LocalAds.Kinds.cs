/*
 * Models the life of each advertisement as state in LocalAds plus events in its queue. Showing or
 * closing one changes the network's banner or full-screen slot at once, while handlers hear of it
 * only when LocalAds.Pump runs the queue. Loading waits for the pump as well, so an advertisement
 * cannot be shown in the same step that loads it. Events arrive in the order they were posted,
 * which the methods here rely on.
 */
namespace PuzzleParade.Engine;

// The advertisements that LocalAds hands out.
public sealed partial class LocalAds
{
    private abstract class Ad(LocalAds network) : IAd
    {
        private bool _destroyed;

        public event EventHandler? Loaded;

        public event EventHandler<AdFailure>? LoadFailed;

        public event EventHandler? Opened;

        public event EventHandler? Closed;

        public event EventHandler? LeftApplication;

        public bool IsLoaded { get; protected set; }

        protected LocalAds Network => network;

        public void Load(AdRequest request)
        {
            // Decided when the load starts; switching FailLoads afterwards does not change a load
            // under way.
            if (network.FailLoads)
            {
                Post(() => LoadFailed?.Invoke(this, new AdFailure("No advertisement is available.")));
                return;
            }
            Post(() =>
            {
                // Set just before the event, so that a Loaded handler can call Show directly.
                IsLoaded = true;
                Loaded?.Invoke(this, EventArgs.Empty);
            });
        }

        public abstract void Show();

        public void Destroy()
        {
            _destroyed = true;
            IsLoaded = false;
            // The slot may belong to another advertisement, which has to stay on screen.
            if (network._banner == this)
                network._banner = null;
            if (network._fullScreen == this)
                network._fullScreen = null;
        }

        protected void PostOpened() => Post(() => Opened?.Invoke(this, EventArgs.Empty));

        protected void PostClosed() => Post(() => Closed?.Invoke(this, EventArgs.Empty));

        protected void PostLeftApplication() => Post(() => LeftApplication?.Invoke(this, EventArgs.Empty));

        protected void Post(Action raise) => network._events.Enqueue(() =>
        {
            // Checked on delivery and not when posting, so events already queued at the time of
            // Destroy are dropped too.
            if (!_destroyed)
                raise();
        });
    }

    private sealed class Banner(LocalAds network) : Ad(network), IBannerAd
    {
        public override void Show()
        {
            // The load is not used up, and a banner shown earlier gives up its place. Before
            // loading, this does nothing.
            if (IsLoaded)
                Network._banner = this;
        }

        public void Visit()
        {
            PostOpened();
            PostLeftApplication();
            PostClosed();
        }
    }

    private abstract class FullScreenAd(LocalAds network, AdKind kind) : Ad(network)
    {
        public AdKind Kind => kind;

        public void Close()
        {
            // The slot is free at once, so another advertisement can open before the Closed
            // handlers have run.
            Network._fullScreen = null;
            PostClosed();
        }

        protected bool TryOpen()
        {
            // A refusal comes before any change, so a loaded advertisement stays loaded for
            // another try.
            if (!IsLoaded || Network.FailShows || Network._fullScreen is not null)
                return false;
            IsLoaded = false;
            Network._fullScreen = this;
            PostOpened();
            return true;
        }
    }

    private sealed class Interstitial(LocalAds network) : FullScreenAd(network, AdKind.Interstitial), IInterstitialAd
    {
        public override void Show()
        {
            if (TryOpen())
                Network.InterstitialsShown++;
        }
    }

    private sealed class RewardedVideo(LocalAds network) : FullScreenAd(network, AdKind.RewardedVideo), IRewardedVideoAd
    {
        public event EventHandler<AdFailure>? ShowFailed;

        public event EventHandler<AdReward>? RewardEarned;

        public override void Show()
        {
            // Unlike an interstitial, whose refusal is silent, a video reports it through
            // ShowFailed.
            if (TryOpen())
                Network.RewardedVideosShown++;
            else
                Post(() => ShowFailed?.Invoke(this, new AdFailure("The video cannot be shown now.")));
        }

        /// <summary>
        /// LocalAds.Close calls this before closing, which puts RewardEarned ahead of Closed in the
        /// queue.
        /// </summary>
        public void Reward() => Post(() => RewardEarned?.Invoke(this, new AdReward(1, "reward")));
    }
}
