/*
 * Offers the ways on once the time is up. The extra time goes through a RewardRequest to
 * GrantTime, while another go and the way out show an interstitial first. The window has to be a
 * direct child of the panel, which it finds through Node.Parent.
 */
namespace PuzzleParade.Game;

/// <summary>A picture pair's time is up: more time for a video, another go, or the way out.</summary>
public sealed class GameOverWindow : BaseWindow
{
    private const int ExtraSeconds = 60;

    [FromScene] private Button _addTimeButton = null!;
    [FromScene] private Button _againButton = null!;
    [FromScene] private Button _quitGameButton = null!;
    [FromScene] private Text _descText = null!;

    private RewardRequest _isView = null!;

    private LumoGamePanel _lumoGamePanel => Node.Parent!.Get<LumoGamePanel>();

    public void AddTimeEvent() => _isView.Ask();

    public void AgainEvent()
    {
        AdsManager.PlayInterstitial();
        Node.Hide();
        _lumoGamePanel.Again();
    }

    public void QuitEvent()
    {
        AdsManager.PlayInterstitial();
        _lumoGamePanel.Leave();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SoundManager.instance.Play(SoundType.GameOver);
    }

    protected override void Start()
    {
        _addTimeButton.Clicked += AddTimeEvent;
        _againButton.Clicked += AgainEvent;
        _quitGameButton.Clicked += QuitEvent;
        _isView = new RewardRequest(this, GrantTime);

        // Both texts and the grant use ExtraSeconds, so the promised and the given time change
        // together.
        _descText.Value = Language.Format(LanguageKey.Game_TimeUpDesc, ExtraSeconds);
        _addTimeButton.Node.Child("Text").Get<Text>().Value = Language.Format(LanguageKey.Game_AddTime, ExtraSeconds);
    }

    protected override void OnDestroy() => _isView?.Dispose();

    private void GrantTime()
    {
        Node.Hide();
        // The clock has cancelled itself at zero, so AddGameTime also starts it again: with 125
        // seconds granted and used up, _currentTime falls to 65 and 60 are left.
        _lumoGamePanel.AddGameTime(ExtraSeconds);
    }
}
