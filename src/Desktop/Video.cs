using SDL;
using static SDL.SDL3;

namespace PuzzleParade.Desktop;

/// <summary>The connection to the display. Every other use of SDL lies within its lifetime.</summary>
internal sealed class Video : IDisposable
{
    public Video()
    {
        SDL_SetAppMetadata(Window.Title, "1.0", "PuzzleParade");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // With no display SDL settles for a driver that shows nothing, and the game would run unseen for ever.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new DisplayException("Puzzle Parade needs a display, and none could be opened.");

        // X11 takes the pixels as they are. Sending them through OpenGL would double the time and the memory.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public void Dispose() => SDL_Quit();
}
