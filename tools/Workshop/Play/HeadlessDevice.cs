namespace PuzzleParade.Workshop;

/// <summary>A device with no window and no disk, which notes down all that the game asks of it.</summary>
public sealed class HeadlessDevice : IDevice
{
    public HeadlessDevice() => Mixer.Played += clip => Sounds.Add(clip.Name);

    public IDataFolder Data { get; init; } = SourceFolder.Shared;

    /// <summary>Give a second device the same store to start the game again.</summary>
    public KeyValueStore Store { get; init; } = new();

    public Mixer Mixer { get; } = new();

    public LocalAds Ads { get; } = new();

    public DevicePlatform Platform { get; init; }

    public DeviceLanguage Language { get; set; }

    public DateTime Now { get; set; } = new(2026, 3, 18, 12, 0, 0);

    public string CacheFolder { get; init; } = Path.GetTempPath();

    public List<string> Logs { get; } = [];

    public List<string> Errors { get; } = [];

    public List<string> Events { get; } = [];

    /// <summary>The effects that were heard, in order.</summary>
    public List<string> Sounds { get; } = [];

    public List<(string Method, object[] Arguments)> NativeCalls { get; } = [];

    public List<string> OpenedUrls { get; } = [];

    public int Vibrations { get; private set; }

    /// <summary>How often the game has let go of the assets that nothing uses.</summary>
    public int AssetReleases { get; private set; }

    IAdNetwork IDevice.Ads => Ads;

    public void Log(LogLevel level, string message) => (level == LogLevel.Error ? Errors : Logs).Add(message);

    public void LogEvent(string name) => Events.Add(name);

    public void CallNative(string method, params object[] arguments) => NativeCalls.Add((method, arguments));

    public void Vibrate() => Vibrations++;

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void ReleaseUnusedAssets() => AssetReleases++;
}
