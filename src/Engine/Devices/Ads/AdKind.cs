namespace PuzzleParade.Engine;

public enum AdKind
{
    Banner,
    Interstitial,
    RewardedVideo,
}
