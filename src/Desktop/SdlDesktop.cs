/*
 * Gives the game the player's locales, the clipboard and the opening of addresses through SDL,
 * with the locales read once at construction.
 */
using static SDL.SDL3;

namespace PuzzleParade.Desktop;

internal sealed class SdlDesktop : IDesktop
{
    // Read here, on the main thread, since the game is started on another.
    private readonly List<string> _locales = ReadLocales();

    public IEnumerable<string> PreferredLocales() => _locales;

    public bool CopyToClipboard(string text) => SDL_SetClipboardText(text);

    public bool Open(string address) => SDL_OpenURL(address);

    private static unsafe List<string> ReadLocales()
    {
        List<string> names = [];
        using var locales = SDL_GetPreferredLocales();
        // A null list gives no names, and a locale without a country keeps its underscore, as in
        // "en_".
        for (var i = 0; i < locales?.Count; i++)
            names.Add($"{PtrToStringUTF8(locales[i].language)}_{PtrToStringUTF8(locales[i].country)}");
        return names;
    }
}
