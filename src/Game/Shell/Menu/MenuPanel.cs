/*
 * Turns the menu's controls into screens. The carousel's centred card picks a mode by its position
 * in GameMode.All, and that mode opens behind the fade. Settings are created at once beside the
 * menu, without a fade.
 */
using Notification;

namespace PuzzleParade.Game;

/// <summary>The main menu: a carousel of modes, a start control and the way to the settings.</summary>
public sealed class MenuPanel : Component
{
    [FromScene] private Button _setButton = null!;
    [FromScene] private CenterOnChild _carousel = null!;

    public void StartEvent()
    {
        // An index outside the list, such as -1 or 5 with five modes, gives null and opens
        // nothing.
        if (GameMode.All.ElementAtOrDefault(_carousel.GetCenterChildIndex()) is { } mode)
            UIGradient.instance.Show(mode.Open);
    }

    public void SetEvent()
    {
        UIFactory.instance.CreateUI(UIPanelName.Set, Node.Parent!);
        AdsManager.PlayInterstitial();
    }

    public void ChallengeEvent() => World.Find<InitPanel>()?.ChallengeEvent();

    protected override void Start() => _setButton.Clicked += SetEvent;

    protected override void OnDestroy() =>
        NotificationCenter.Default.RemoveRegister(NotificationKey.UserDataReload, this);
}
