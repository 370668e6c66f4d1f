namespace PuzzleParade.Game.MiniGame;

/// <summary>The hub. A button's name is its game's template, and the key of that game's lock flag.</summary>
public sealed class MiniGamePanel : Component
{
    private const string Archive = "minigame";

    [FromScene] private Button _quitButton = null!;
    [FromScene] private Text _title = null!;
    [FromScene] private Button[] _miniGames = null!;
    [FromScene] private Sprite[] _unlockMiniGames = null!;
    [FromScene] private Sprite[] _lockMiniGames = null!;
    [FromScene] private string[] _names = null!;

    private string _miniGameName = "";

    /// <summary>Redraws every button from its lock flag.</summary>
    public void JundeUnlock()
    {
        foreach (var (i, button) in _miniGames.Index())
        {
            var isUnlocked = IsUnlocked(button.Node.Name);
            button.Image.Sprite = (isUnlocked ? _unlockMiniGames : _lockMiniGames)[i];
            button.Node.Child("lock").Active = !isUnlocked;
            button.Node.Child("Text").Get<Text>().Value = Language.GetNativeLanguage(_names[i]);
        }
    }

    /// <summary>Lays the chosen game over the hub and the tab bar, which both wait beneath it.</summary>
    public void ChallengeMiniGame() => UIGradient.instance.Show(() =>
    {
        Common.isAdPlayMiniGame = true;
        UIFactory.instance.GetAB(_miniGameName, Archive).Instantiate(Node.Parent!);
    });

    protected override void Start()
    {
        foreach (var button in _miniGames)
        {
            button.Clicked += () => Choose(button.Node.Name);

            // Every game is free to play.
            World.Store.SetInt(button.Node.Name, 1);
        }
        JundeUnlock();
        _title.Value = Language.GetNativeLanguage(LanguageKey.Mini_Title);
        _quitButton.Clicked += () => UIGradient.instance.Show(() => World.Find<InitPanel>()!.Close(Node));
    }

    private bool IsUnlocked(string game) => World.Store.GetInt(game) != 0;

    private void Choose(string game)
    {
        if (IsUnlocked(game))
        {
            _miniGameName = game;
            ChallengeMiniGame();
            return;
        }
        var window = UIFactory.instance.CreateUI(UIPanelName.UnlockMiniGame, Node.Parent!).Get<UnlockMiniGamePanel>();
        window.Reload(game);
        window.AddBuyEvent(JundeUnlock);
    }
}
