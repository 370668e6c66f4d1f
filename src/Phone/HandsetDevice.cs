namespace PuzzleParade.Phone;

/// <summary>The device that the game finds on a desktop. Nothing that it is told leaves the machine.</summary>
public sealed class HandsetDevice(IDataFolder data, KeyValueStore store, IDesktop desktop, LogSink log) : IDevice
{
    /// <summary>The game has dropped a screen or a level.</summary>
    public event Action? AssetsReleased;

    public IDataFolder Data => data;

    public KeyValueStore Store => store;

    public Mixer Mixer { get; } = new();

    public LocalAds Ads { get; } = new();

    public NativeSide Native { get; } = new(desktop, log);

    public DevicePlatform Platform => DevicePlatform.Desktop;

    public DeviceLanguage Language { get; } = Locales.Choose(desktop.PreferredLocales());

    public DateTime Now => DateTime.Now;

    public string CacheFolder => Path.GetTempPath();

    IAdNetwork IDevice.Ads => Ads;

    public void Log(LogLevel level, string message) => log(level, message);

    public void LogEvent(string name) => log(LogLevel.Debug, $"Analytics event: {name}");

    public void CallNative(string method, params object[] arguments) => Native.Call(method, arguments);

    public void Vibrate() => Native.Vibrate();

    public void OpenUrl(string url) => Native.Open(url);

    public void ReleaseUnusedAssets() => AssetsReleased?.Invoke();
}
