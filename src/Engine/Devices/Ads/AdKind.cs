namespace PuzzleParade.Engine;

/// <summary>The advertisements that cover the whole screen.</summary>
public enum AdKind
{
    Interstitial,
    RewardedVideo,
}
