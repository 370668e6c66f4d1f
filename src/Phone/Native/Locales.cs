/*
 * Maps the desktop's locale names to a game language by splitting each into lower-case tags and
 * taking the first that matches.
 */
namespace PuzzleParade.Phone;

public static class Locales
{
    /// <summary>The first of the player's locales that the game speaks.</summary>
    public static DeviceLanguage Choose(IEnumerable<string> preferred) => preferred
        .Select(locale => LanguageOf(locale.ToLowerInvariant().Split('_', '-', '.')))
        .FirstOrDefault(language => language != DeviceLanguage.Other, DeviceLanguage.Other);

    /// <summary>
    /// "pt_BR.UTF-8" arrives as pt, br, utf, 8 and gives Portuguese. The traditional Chinese case
    /// must precede the general zh one, which would otherwise take "zh-Hant" too.
    /// </summary>
    private static DeviceLanguage LanguageOf(string[] tags) => tags switch
    {
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => DeviceLanguage.ChineseTraditional,
        ["zh", ..] => DeviceLanguage.ChineseSimplified,
        ["en", ..] => DeviceLanguage.English,
        ["ja", ..] => DeviceLanguage.Japanese,
        ["pt", ..] => DeviceLanguage.Portuguese,
        ["es", ..] => DeviceLanguage.Spanish,
        ["ru", ..] => DeviceLanguage.Russian,
        ["fr", ..] => DeviceLanguage.French,
        ["ar", ..] => DeviceLanguage.Arabic,
        ["de", ..] => DeviceLanguage.German,
        ["th", ..] => DeviceLanguage.Thai,
        _ => DeviceLanguage.Other,
    };
}
