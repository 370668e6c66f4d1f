namespace PuzzleParade.Engine;

/// <summary>
/// Where advertisements come from. Every callback and event arrives on the game thread, and never from inside the
/// call that caused it. A unit identifier names a placement to the network, and is null where none is set up.
/// </summary>
public interface IAdNetwork
{
    void Initialise(Action completed);

    IBannerAd CreateBanner(string? unitId, BannerSize size, BannerPosition position);

    IInterstitialAd CreateInterstitial(string? unitId);

    IRewardedVideoAd CreateRewardedVideo(string? unitId);
}
