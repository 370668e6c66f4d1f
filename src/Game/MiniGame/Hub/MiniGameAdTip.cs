/*
 * Keeps one action back until a video has earned it. ReloadEvent stores the action, AdBtnEvent
 * asks through the RewardRequest made in Start, and Grant runs the action, forgets it and hides
 * the window.
 */
namespace PuzzleParade.Game.MiniGame;

/// <summary>Asks for a video to be watched, and then does what it was given to do.</summary>
public sealed class MiniGameAdTip : BaseWindow
{
    [FromScene] private Text _descText = null!;
    [FromScene] private Button _adButton = null!;
    [FromScene] private Button _closeButton = null!;

    private RewardRequest? _isViewAd;
    private Action? action;

    public void ReloadEvent(Action action) => this.action = action;

    public void AdBtnEvent()
    {
        if (!IsClosing)
            _isViewAd?.Ask();
    }

    public void CloseBtnEvent()
    {
        // Dropped so that a Grant coming after the close finds nothing to run.
        action = null;
        Hide(true);
    }

    protected override void Start()
    {
        _isViewAd = new RewardRequest(this, Grant);
        _adButton.Clicked += AdBtnEvent;
        _closeButton.Clicked += CloseBtnEvent;
        _descText.Value = Language.GetNativeLanguage(LanguageKey.Mini_ViewAdPlay);
    }

    protected override void OnDestroy() => _isViewAd?.Dispose();

    private void Grant()
    {
        Common.isAdPlayMiniGame = false;
        action?.Invoke();
        action = null;
        Node.Hide();
    }
}
