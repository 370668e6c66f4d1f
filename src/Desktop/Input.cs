using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace PuzzleParade.Desktop;

/// <summary>Passes the window's events on to the phone. SDL reports a finger as a mouse.</summary>
internal sealed class Input(Window window, WindowPicture picture, Handset handset)
{
    /// <summary>
    /// As the window was when the event in hand was sent. A resize is often read in the same frame as the motions
    /// before it, and the window as it is now would place those where the pointer never was.
    /// </summary>
    private Column _column = window.Column;

    private Keyboard Keyboard => handset.Front.Keyboard;

    /// <returns>False once the player has closed the window.</returns>
    public unsafe bool Poll()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            if (e.Type == SDL_EVENT_QUIT)
                return false;
            Handle(e);
        }
        return true;
    }

    /// <summary>
    /// A request from the system to end, such as a log-out's, is taken as the player's closing of the window, so
    /// that the game ends as it does then and says so with a status of 0.
    /// </summary>
    public static IDisposable EndOnRequest()
    {
        PosixSignal[] requests = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        var registrations = requests.Select(signal => PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            RequestEnd();
        })).ToList();
        return new Registrations(registrations);
    }

    private static unsafe void RequestEnd()
    {
        var end = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        SDL_PushEvent(&end);
    }

    private sealed class Registrations(List<PosixSignalRegistration> each) : IDisposable
    {
        public void Dispose() => each.ForEach(registration => registration.Dispose());
    }

    /// <summary>Sleeps that long at most, and wakes as soon as an event comes, which it leaves to <see cref="Poll"/>.</summary>
    public unsafe void Wait(TimeSpan longest)
    {
        var milliseconds = (int)Math.Ceiling(longest.TotalMilliseconds);
        if (milliseconds > 0)
            SDL_WaitEventTimeout(null, milliseconds);
    }

    private void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                MoveTo(e.motion.x, e.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                MoveTo(e.button.x, e.button.y);
                handset.Press();
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                MoveTo(e.button.x, e.button.y);
                handset.Release();
                break;
            case SDL_EVENT_KEY_DOWN:
                KeyDown(e.key);
                break;
            case SDL_EVENT_KEY_UP when Keys.GestureOf(e.key.key) is { } gesture:
                handset.Strip.LetGo(gesture);
                break;
            case SDL_EVENT_TEXT_EDITING when handset.Field != null:
                Keyboard.Composition = e.edit.GetText() ?? "";
                break;
            case SDL_EVENT_TEXT_INPUT:
                Keyboard.Composition = "";
                Keyboard.Type(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                handset.LoseFocus();
                break;
            case SDL_EVENT_WINDOW_RESIZED:
                _column = Column.Fit(new Vector2(e.window.data1, e.window.data2));
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                picture.Invalidate();
                break;
        }
    }

    private void MoveTo(float x, float y) => handset.MoveTo(_column.FromWindow(new Vector2(x, y)));

    private void KeyDown(SDL_KeyboardEvent e)
    {
        if (Keys.IsPaste(e))
        {
            Keyboard.Type(SDL_GetClipboardText() ?? "");
            return;
        }

        // Keys repeat only for editing, and while an input method composes they are its own.
        if ((e.repeat && handset.Field == null) || Keyboard.Composition != "")
            return;
        if (Keys.GestureOf(e.key) is { } gesture)
            handset.PressKey(gesture);
        if (Keys.KeyOf(e.key) is { } key)
            Keyboard.Press(key);

        // Text input is on only for a field, but a keypad on the screen can be typed on too.
        if (handset.Field == null && Keys.CharacterOf(e.key) is { } character)
            Keyboard.Type($"{character}");
    }
}
