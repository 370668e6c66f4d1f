namespace PuzzleParade.Engine;

/// <summary>A full-screen card between two activities. One load is good for one showing.</summary>
public interface IInterstitialAd : IAd
{
    event EventHandler? LeftApplication;

    bool IsLoaded { get; }

    /// <summary>Gives the card up. It raises nothing afterwards.</summary>
    void Destroy();
}
