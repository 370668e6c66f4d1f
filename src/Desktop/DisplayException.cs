namespace PuzzleParade.Desktop;

/// <summary>The game cannot be shown. The message is one sentence for the player.</summary>
internal sealed class DisplayException(string message) : Exception(message);
