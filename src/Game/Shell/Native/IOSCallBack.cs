namespace PuzzleParade.Game;

/// <summary>Hears, on the object "IOSCallBack", how the videos that the native side shows itself have ended.</summary>
public sealed class IOSCallBack : Component
{
    private const int Watched = 10;
    private const int NotWatched = 20;

    public void ShowRwardVideoCallback(string resultStr) => Report(NotificationKey.ViewRewardAd, resultStr);

    public void ShowVideoCallback(string resultStr) => Report(NotificationKey.ViewFullScreenAd, resultStr);

    private void Report(string message, string resultStr)
    {
        World.Device.Mixer.Paused = false;
        var watched = NativeAnswer.IsTrue(resultStr);
        NotificationCenter.Default.Post(message, watched);
        SocketManager.instance.PostAdRecord(watched ? Watched : NotWatched);
    }
}
