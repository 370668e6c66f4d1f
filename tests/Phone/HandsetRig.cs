using PuzzleParade.Phone;

namespace PuzzleParade.Tests;

/// <summary>The phone with the real game on it, on a desktop that only takes notes.</summary>
internal sealed class HandsetRig : IDesktop
{
    private readonly StepTime _clock = new();

    public HandsetRig()
    {
        Handset = new Handset(new HandsetDevice(SourceFolder.Shared, new KeyValueStore(), this, Note), 1, _clock);
        Step(5);
    }

    public Handset Handset { get; }

    public List<string> Errors { get; } = [];

    public List<string> Logs { get; } = [];

    public List<string> Opened { get; } = [];

    public string? Clipboard { get; private set; }

    public IEnumerable<string> PreferredLocales() => ["en_GB"];

    public bool CopyToClipboard(string text)
    {
        Clipboard = text;
        return true;
    }

    public bool Open(string address)
    {
        Opened.Add(address);
        return true;
    }

    /// <summary>Leaves the game's world current, so that a test can go on to call the game.</summary>
    public void Step(int frames = 1, Action? afterEach = null)
    {
        for (var i = 0; i < frames; i++)
        {
            _clock.Ticks += TimeSpan.TicksPerSecond / World.FramesPerSecond;
            Handset.Step();
            afterEach?.Invoke();
        }
        Handset.Game.MakeCurrent();
    }

    /// <summary>As quick as a click can be: down and up between two frames.</summary>
    public void Click(float x, float y)
    {
        Handset.MoveTo(new Vector2(x, y));
        Handset.Press();
        Handset.Release();
    }

    public void Click(Gesture gesture)
    {
        var button = Column.ToStrip(Handset.Strip.World.Find(gesture.ToString())!.Centre);
        Click(button.X, button.Y);
    }

    /// <summary>Puts a scene in front of all that the game shows.</summary>
    public Node Show(string xml)
    {
        var scene = SceneFile.Parse("Scene", xml).Compile().Instantiate(Handset.Game.Root);
        Step();
        return scene;
    }

    /// <summary>The player's clock, on which each step takes as long as in a window.</summary>
    private sealed class StepTime : TimeProvider
    {
        public long Ticks { get; set; }

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Ticks;
    }

    private void Note(LogLevel level, string message) => (level == LogLevel.Error ? Errors : Logs).Add(message);
}
