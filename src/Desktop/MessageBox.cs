using SDL;
using static SDL.SDL3;

namespace PuzzleParade.Desktop;

internal static unsafe class MessageBox
{
    /// <summary>Waits until the player has closed it. Without a display it is not shown, and that is all.</summary>
    public static void Show(string sentence) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, Window.Title, sentence, null);
}
