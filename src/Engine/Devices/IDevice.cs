namespace PuzzleParade.Engine;

/// <summary>All that the game asks of the machine it runs on.</summary>
public interface IDevice
{
    IDataFolder Data { get; }

    KeyValueStore Store { get; }

    Mixer Mixer { get; }

    IAdNetwork Ads { get; }

    DevicePlatform Platform { get; }

    DeviceLanguage Language { get; }

    /// <summary>The local date and time.</summary>
    DateTime Now { get; }

    /// <summary>A folder for files that may vanish.</summary>
    string CacheFolder { get; }

    void Log(LogLevel level, string message);

    /// <summary>Records an analytics event.</summary>
    void LogEvent(string name);

    /// <summary>Calls the native side by name. It answers, if at all, through <see cref="World.Send"/>.</summary>
    void CallNative(string method, params object[] arguments);

    void Vibrate();

    void OpenUrl(string url);

    /// <summary>A screen or a level has gone: a good moment to give back what nothing uses any more.</summary>
    void ReleaseUnusedAssets();
}
