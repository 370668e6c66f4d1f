/*
 * Switches the mouse pointer between SDL's hand and the default cursor, calling SDL only when
 * IsHand changes, and frees the hand on disposal.
 */
using SDL;
using static SDL.SDL3;

namespace PuzzleParade.Desktop;

internal sealed unsafe class Cursor : IDisposable
{
    private readonly SDL_Cursor* _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);

    public bool IsHand
    {
        get;
        set
        {
            if (field != value)
                SDL_SetCursor(value ? _hand : SDL_GetDefaultCursor());
            field = value;
        }
    }

    public void Dispose() => SDL_DestroyCursor(_hand);
}
