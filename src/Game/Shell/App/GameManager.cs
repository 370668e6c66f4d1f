namespace PuzzleParade.Game;

/// <summary>Brings the game up. It comes last in the first scene, so that the services have woken before it.</summary>
public sealed class GameManager : Component
{
    private const string LoginEvent = "login";

    public void Init()
    {
        World.Device.LogEvent(LoginEvent);
        AdsManager.Init();
        AchievementDataHandler.instance.Reload();
    }

    protected override void Awake()
    {
        Init();
        GameMode.Draw.Open();
    }
}
