namespace PuzzleParade.Game;

/// <summary>
/// A screen's offer of something for a watched video. It is pending only while that video is up, so a control or a
/// clock that waits on it is never left waiting. Make it when the screen starts and dispose of it with the screen.
/// </summary>
public sealed class RewardRequest : IDisposable
{
    private readonly Component _owner;
    private readonly Action _grant;

    public RewardRequest(Component owner, Action grant)
    {
        (_owner, _grant) = (owner, grant);
        NotificationCenter.Default.Register(NotificationKey.ViewRewardAd, this, OnVideoOver);
        AdNetworkManager.instance.RewardedAdFailedToShow += GiveUp;
    }

    public bool IsPending { get; private set; }

    /// <summary>Plays a video, unless one is pending already. Returns false when there was none to play.</summary>
    public bool Ask() => IsPending = IsPending || AdsManager.PlayRewardVideoAd();

    public void Dispose()
    {
        GiveUp();
        NotificationCenter.Default.RemoveRegister(NotificationKey.ViewRewardAd, this);
        AdNetworkManager.instance.RewardedAdFailedToShow -= GiveUp;
    }

    private void OnVideoOver(NotificationMessage msg)
    {
        var earned = IsPending && msg.objectInfo is true && !_owner.Node.IsDoomed;
        IsPending = false;
        if (earned)
            _grant();
    }

    private void GiveUp() => IsPending = false;
}
