using Notification;

namespace PuzzleParade.Game;

/// <summary>A little fir is the arrow that the lift's blank button lacks. The hint lights that button up.</summary>
public sealed class Stage138 : PlaceAndTurnLevel
{
    private static readonly string[] Revealing = [NotificationKey.ViewRewardAd, NotificationKey.UserDataReload];

    protected override void Start()
    {
        base.Start();
        foreach (var key in Revealing)
            NotificationCenter.Default.Register(key, this, _ => ShowPlace());
    }

    protected override void OnDestroy()
    {
        foreach (var key in Revealing)
            NotificationCenter.Default.RemoveRegister(key, this);
    }
}
