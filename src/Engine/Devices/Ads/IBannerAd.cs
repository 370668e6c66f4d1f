namespace PuzzleParade.Engine;

/// <summary>A strip that stays at the edge of the screen. It opens only when the player clicks it.</summary>
public interface IBannerAd : IAd
{
    event EventHandler? LeftApplication;

    /// <summary>Takes the banner away. It raises nothing afterwards.</summary>
    void Destroy();
}
