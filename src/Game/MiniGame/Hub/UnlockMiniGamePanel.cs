/*
 * Unlocks one game in return for a reward. The opener names the game with Reload and adds its
 * callback with AddBuyEvent; CostBtnEvent then asks for the reward, and Unlock stores the flag and
 * calls back.
 */
namespace PuzzleParade.Game.MiniGame;

/// <summary>Offers a locked game for a watched video.</summary>
public sealed class UnlockMiniGamePanel : BaseWindow
{
    [FromScene] private Image _gameImage = null!;
    [FromScene] private Button _costButton = null!;
    [FromScene] private Button _closeButton = null!;
    [FromScene] private List<UnlockMiniGameInfo> unlockMiniGameInfos = null!;

    private string _gameName = "";
    private RewardRequest? _isViewAd;

    private event Action? BuyEvent;

    public void Reload(string name)
    {
        _gameName = name;
        // Find gives a default struct when no entry has this name, so gameSprite is null and the
        // image is switched off below.
        _gameImage.Sprite = unlockMiniGameInfos.Find(info => info.name == name).gameSprite;

        // With no sprite an image would be a white box.
        _gameImage.Enabled = _gameImage.Sprite != null;
        _gameImage.Node.Child("Text").Get<Text>().Value = Language.GetNativeLanguage(name);
    }

    public void AddBuyEvent(Action action) => BuyEvent += action;

    public void CostBtnEvent()
    {
        if (!IsClosing)
            _isViewAd?.Ask();
    }

    protected override void Start()
    {
        _isViewAd = new RewardRequest(this, Unlock);
        _costButton.Clicked += CostBtnEvent;
        _closeButton.Clicked += () => Hide(true);
    }

    protected override void OnDestroy() => _isViewAd?.Dispose();

    private void Unlock()
    {
        // Stored before BuyEvent is raised, because the hub's JundeUnlock redraws its buttons from
        // this flag and would otherwise still show the lock.
        World.Store.SetInt(_gameName, 1);
        if (BuyEvent == null)
            return;
        BuyEvent();
        BuyEvent = null;
        Hide(true);
        Common.isAdPlayMiniGame = Common.isInitAchieve = false;
    }

    private struct UnlockMiniGameInfo
    {
        [FromScene] public string name;
        [FromScene] public Sprite? gameSprite;
    }
}
