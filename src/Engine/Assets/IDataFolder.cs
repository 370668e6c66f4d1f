namespace PuzzleParade.Engine;

/// <summary>The game's read-only data: its archives, its type faces and its settings.</summary>
public interface IDataFolder
{
    FontSet Fonts { get; }

    /// <summary>The text of the deployment's settings file.</summary>
    string ReadSettings();

    /// <param name="path">From the data folder, such as "/ui.ab".</param>
    IArchive Open(string path);
}

public interface IArchive : IDisposable
{
    byte[] Read(string entry);
}

/// <summary>The game's data is missing or damaged. The message is one sentence for the player.</summary>
public sealed class GameDataException(string message, Exception? cause = null) : Exception(message, cause)
{
    internal static GameDataException Damaged(string path, Exception? cause = null) =>
        new($"The game's data is damaged: {path} cannot be read.", cause);
}
