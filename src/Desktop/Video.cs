using SDL;
using static System.Environment;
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
        PassOverAbsentWayland();
        TakeTheIconOfTheExecutable();

        // With no display SDL settles for a driver that shows nothing, and the game would run unseen for ever.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new DisplayException("Puzzle Parade needs a display, and none could be opened.");

        // X11 takes the pixels as they are. Sending them through OpenGL would double the time and the memory.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public void Dispose() => SDL_Quit();

    /// <summary>
    /// On Windows the window shows the icon that the build put into the executable, which holds every size that the
    /// title bar and the task bar may want. The compiler files a program's icon under this number.
    /// </summary>
    private static void TakeTheIconOfTheExecutable()
    {
        const string ApplicationIcon = "32512";
        if (!OperatingSystem.IsWindows())
            return;
        SDL_SetHint(SDL_HINT_WINDOWS_INTRESOURCE_ICON, ApplicationIcon);
        SDL_SetHint(SDL_HINT_WINDOWS_INTRESOURCE_ICON_SMALL, ApplicationIcon);
    }

    /// <summary>
    /// Wayland is looked for before X11, and where it cannot be there its library says so on the console, which the
    /// player would take for a fault. A driver named in <c>SDL_VIDEO_DRIVER</c> still wins over this.
    /// </summary>
    private static void PassOverAbsentWayland()
    {
        if (!OperatingSystem.IsLinux() || MayReachWayland())
            return;
        var others = Enumerable.Range(0, SDL_GetNumVideoDrivers()).Select(SDL_GetVideoDriver).Where(d => d != "wayland");
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, string.Join(',', others));
    }

    /// <summary>A Wayland display is reached by a socket handed over, or by a path, absolute or in the runtime folder.</summary>
    private static bool MayReachWayland() =>
        GetEnvironmentVariable("WAYLAND_SOCKET") is { Length: > 0 }
        || GetEnvironmentVariable("WAYLAND_DISPLAY") is ['/', ..]
        || GetEnvironmentVariable("XDG_RUNTIME_DIR") is ['/', ..];
}
