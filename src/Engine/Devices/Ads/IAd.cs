namespace PuzzleParade.Engine;

/// <summary>What every kind of advertisement does.</summary>
public interface IAd
{
    event EventHandler? Loaded;

    event EventHandler<AdFailure>? LoadFailed;

    /// <summary>The advertisement has taken over the screen.</summary>
    event EventHandler? Opened;

    /// <summary>The player is back in the game.</summary>
    event EventHandler? Closed;

    void Load(AdRequest request);

    void Show();
}
