namespace PuzzleParade.Engine;

/// <summary>A video that the player chooses to watch for a reward. One load is good for one showing.</summary>
public interface IRewardedVideoAd : IAd
{
    event EventHandler<AdFailure>? ShowFailed;

    /// <summary>The video was watched to its end. Comes before <see cref="IAd.Closed"/>.</summary>
    event EventHandler<AdReward>? RewardEarned;

    bool IsLoaded { get; }
}
