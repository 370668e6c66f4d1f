namespace PuzzleParade.Engine;

/// <summary>The game's data is missing or damaged. The message is one sentence for the player.</summary>
public sealed class GameDataException(string message, Exception? cause = null) : Exception(message, cause)
{
    internal static GameDataException Damaged(string path, Exception? cause = null) =>
        new($"The game's data is damaged: {path} cannot be read.", cause);
}
