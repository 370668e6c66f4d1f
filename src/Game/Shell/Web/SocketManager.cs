namespace PuzzleParade.Game;

/// <summary>The way to a reporting service, to which nothing is reported, and a probe of the network.</summary>
public sealed class SocketManager : Singleton<SocketManager>
{
    public const string postInit = "init";
    public const string postLoginRecord = "loginRecord";
    public const string postAdRecord = "adRecord";
    public const string postProgress = "progress";
    public const string postGetUrl = "randUrl";
    public const string postGetAd = "getAd";

    private const float RetryTime = 0.1f;

    public delegate void PostDelegate();

    public static string address => CommonConfigs.Report_Url;

    // Nothing leaves the machine.
    public void PostInit() { }

    public void PostLoginRecord() { }

    public void PostAdRecord(int status) { }

    public void PostProgress(int gameId) { }

    public void PostGetUrl() { }

    public void GetChannelAdId(int adSlotId) { }

    /// <summary>Asks until any answer comes, even an error page.</summary>
    /// <param name="onDone">After every attempt: the time at which the probe began, and whether it got through.</param>
    public IEnumerable<Wait> CheckInternetConnection(Action<float, bool> onDone)
    {
        var began = (float)World.Time;
        for (var connected = false; !connected;)
        {
            var request = WebAnswer.Fetch(CommonConfigs.Probe_Url, form: null);
            yield return Wait.Until(() => request.IsCompleted);
            connected = request.Result.Reached;
            onDone(began, connected);
            yield return Wait.Seconds(RetryTime);
        }
    }
}
