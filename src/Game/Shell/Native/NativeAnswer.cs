namespace PuzzleParade.Game;

internal static class NativeAnswer
{
    /// <summary>"true" or "false" in any case. Anything else is logged, and must not earn a reward.</summary>
    public static bool IsTrue(string text)
    {
        if (!bool.TryParse(text, out var answer))
            Log.Error($"The native side answered \"{text}\", which is neither true nor false.");
        return answer;
    }
}
