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
