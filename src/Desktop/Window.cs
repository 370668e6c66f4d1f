/*
 * Owns the game's SDL window, from its opening size to its destruction. The constructor sizes it
 * to the primary display and throws a DisplayException if SDL cannot create it, so SDL's video
 * must be up by then. Afterwards the input and the picture work through Column and Handle, while
 * the game loop calls TakeTextFor in every round to match text input to the current field.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace PuzzleParade.Desktop;

internal sealed unsafe class Window : IDisposable
{
    public const string Title = "Puzzle Parade";

    private const float ShareOfDisplay = 0.9f;
    private const float SmallestScale = 0.25f;

    private InputField? _field;

    public Window()
    {
        var size = OpeningSize();
        Handle = SDL_CreateWindow(Title, (int)size.X, (int)size.Y,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (Handle == null)
            throw new DisplayException($"The game's window could not be opened: {SDL_GetError()}.");
        SDL_SetWindowMinimumSize(Handle, (int)(Column.Size.X * SmallestScale), (int)(Column.Size.Y * SmallestScale));
    }

    public SDL_Window* Handle { get; }

    /// <summary>In the units of the pointer's events, which on a dense display are larger than pixels.</summary>
    public Column Column
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return Column.Fit(new Vector2(width, height));
        }
    }

    public void SetIcon(SKBitmap icon)
    {
        // The surface borrows the bitmap's pixels, so the bitmap must stay alive until the surface
        // is destroyed.
        var surface = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Text input is on only while a field wants it, or an input method would swallow keys.</summary>
    public void TakeTextFor(InputField? field)
    {
        // Without this check, text input would be stopped and started again in every round of the
        // game loop.
        if (field == _field)
            return;
        _field = field;
        SDL_StopTextInput(Handle);
        if (field?.Node is not { } node)
            return;

        // An input method shows its candidates beside this area.
        var corner = Column.ToWindow(Column.FlipScreen(node.ToScreen(new Vector2(node.Min.X, node.Max.Y))));
        var size = node.Size * Column.Scale;
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(Handle, &area, 0);
        SDL_StartTextInput(Handle);
    }

    public void Dispose() => SDL_DestroyWindow(Handle);

    private static Vector2 OpeningSize()
    {
        SDL_Rect room;
        // The usable bounds leave out such things as a task bar. If SDL cannot tell them, the
        // window opens at half the column's size.
        var scale = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room)
            ? Column.Fit(new Vector2(room.w, room.h) * ShareOfDisplay).Scale
            : 0.5f;
        return Vector2.Round(Column.Size * scale);
    }
}
