namespace PuzzleParade.Game.MiniGame;

internal static class Caption
{
    /// <summary>"Score: 15", in the player's language.</summary>
    public static string Of(string key, object value) => $"{Language.GetNativeLanguage(key)}: {value}";
}
