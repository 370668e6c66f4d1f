namespace PuzzleParade.Phone;

/// <summary>Answers the calls that the game makes to a phone's native side.</summary>
public sealed class NativeSide(IDesktop desktop, LogSink log)
{
    private const int PlainBuzzMilliseconds = 400;

    private int _buzzFramesLeft;
    private bool _owesTabletAnswer;

    /// <summary>An address has been opened, in another program that takes the player away from the game.</summary>
    public event Action? Opened;

    /// <summary>The swing of the present vibration: -1 or 1, and 0 at rest.</summary>
    public int Buzz => _buzzFramesLeft == 0 ? 0 : (_buzzFramesLeft / 2 % 2 * 2) - 1;

    public void Call(string method, object[] arguments)
    {
        switch (method, arguments)
        {
            case ("startVibrator", [long[] and [_, var milliseconds], int]):
                Vibrate(milliseconds);
                break;
            case ("shareGame", [string link]):
                if (!desktop.CopyToClipboard(link))
                    log(LogLevel.Error, $"{link} could not be copied.");
                break;
            case ("composeEmail", [string address, string subject]):
                var recipient = string.Join('@', address.Split('@').Select(Uri.EscapeDataString));
                Open($"mailto:{recipient}?subject={Uri.EscapeDataString(subject)}");
                break;
            case ("isPad", []):
                _owesTabletAnswer = true;
                break;
            default:
                log(LogLevel.Error, $"The native side has no method {method} with these arguments.");
                break;
        }
    }

    public void Vibrate(long milliseconds = PlainBuzzMilliseconds) =>
        _buzzFramesLeft = (int)(milliseconds * World.FramesPerSecond / 1000) + 1;

    /// <summary>Addresses come from a settings file, and other kinds than these could start any program.</summary>
    public void Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
            log(LogLevel.Error, $"\"{address}\" was not opened: it is not an http, https or mailto address.");
        else if (!desktop.Open(uri.AbsoluteUri))
            log(LogLevel.Error, $"No program could open {address}.");
        else
            Opened?.Invoke();
    }

    /// <summary>Once a frame. As on a phone, an answer never arrives in the middle of its own question.</summary>
    /// <summary>Neither buzzing nor owing the game an answer.</summary>
    public bool IsIdle => _buzzFramesLeft == 0 && !_owesTabletAnswer;

    public void Advance(World game)
    {
        _buzzFramesLeft = Math.Max(0, _buzzFramesLeft - 1);
        if (!_owesTabletAnswer)
            return;
        _owesTabletAnswer = false;
        game.Send(nameof(SystemCallback), nameof(SystemCallback.IsPad), "false");
    }
}
