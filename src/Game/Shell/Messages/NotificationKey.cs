namespace Notification;

public static class NotificationKey
{
    /// <summary>A rewarded video is over. The payload says whether it counts as watched.</summary>
    public const string ViewRewardAd = "ViewAd";

    /// <summary>A picture pair has been solved.</summary>
    public const string UserDataReload = "UserDataReload";

    /// <summary>A full-screen video of the native side is over.</summary>
    public const string ViewFullScreenAd = "EnergyRecovery";

    /// <summary>A celebration has begun, and the mode's counter has already moved on.</summary>
    public const string Win = "Win";
}
