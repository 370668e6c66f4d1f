/*
 * Translates SDL keycodes into the game's gestures, editing keys and characters by stateless
 * lookups, which give null for a key they do not list.
 */
using SDL;
using static SDL.SDL_Keycode;
using static SDL.SDL_Keymod;

namespace PuzzleParade.Desktop;

/// <summary>What the keys mean.</summary>
internal static class Keys
{
    public static Gesture? GestureOf(SDL_Keycode key) => key switch
    {
        SDLK_SPACE => Gesture.Shake,
        SDLK_LEFT => Gesture.TiltLeft,
        SDLK_UP => Gesture.TiltUp,
        SDLK_RIGHT => Gesture.TiltRight,
        _ => null,
    };

    /// <summary>
    /// One press can count in several lookups: the left arrow is both TiltLeft here above and
    /// Key.Left, and A is both Key.A and a character.
    /// </summary>
    public static Key? KeyOf(SDL_Keycode key) => key switch
    {
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_A => Key.A,
        SDLK_B => Key.B,
        SDLK_E => Key.E,
        SDLK_O => Key.O,
        SDLK_R => Key.R,
        SDLK_W => Key.W,
        _ => null,
    };

    /// <summary>The digit or letter on a key.</summary>
    public static char? CharacterOf(SDL_Keycode key) => key switch
    {
        (>= SDLK_0 and <= SDLK_9) or (>= SDLK_A and <= SDLK_Z) => (char)key,
        >= SDLK_KP_1 and <= SDLK_KP_9 => (char)('1' + (key - SDLK_KP_1)),
        SDLK_KP_0 => '0',
        _ => null,
    };

    /// <summary>
    /// Each modifier constant joins the bits of the left and the right key, so a nonzero mask means
    /// that either is held.
    /// </summary>
    public static bool IsPaste(SDL_KeyboardEvent e) =>
        (e.key == SDLK_V && (e.mod & (SDL_KMOD_CTRL | SDL_KMOD_GUI)) != 0)
        || (e.key == SDLK_INSERT && (e.mod & SDL_KMOD_SHIFT) != 0);
}
