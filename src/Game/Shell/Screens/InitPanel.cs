/*
 * Switches the screen above the tab bar. A tab click goes through CreatPanel, which waits for the
 * fade and then calls ShowPanel to replace the old screen and light the tab. Close and Awake call
 * ShowPanel directly, without a fade. Each of these sets _tabName first, because ShowPanel reads
 * it to choose the lit button.
 */
namespace PuzzleParade.Game;

/// <summary>The tab bar, which owns the one screen above it.</summary>
public sealed class InitPanel : Component
{
    private const string CurrentStageKey = "CurrentStage";

    [FromScene] private Button _miniGameButton = null!;
    [FromScene] private Button _mainMenuButton = null!;
    [FromScene] private Button _challengeButton = null!;
    [FromScene] private Button _achieveButton = null!;
    [FromScene] private Sprite[] _btnSelectedSprites = null!;
    [FromScene] private Sprite[] _btnNormalSprites = null!;

    private List<Button> _btns = [];
    private string _tabName = "";
    private Node? _currentPanel;
    private bool _isTabClicked;

    public void MiniGameEvent() => CreatPanel(_miniGameButton.Node.Name, UIPanelName.MiniGame);

    public void MainMenuEvent() => CreatPanel(_mainMenuButton.Node.Name, UIPanelName.Menu);

    public void ChallengeEvent() => CreatPanel(_challengeButton.Node.Name, UIPanelName.Challenges);

    public void AchieveEvent() => CreatPanel(_achieveButton.Node.Name, UIPanelName.Achievement);

    public void CreatPanel(string btnName, string panelName)
    {
        // Ignores the tab already chosen, and any tab while an earlier click still waits for its
        // fade.
        if (btnName == _tabName || _isTabClicked)
            return;
        _tabName = btnName;
        _isTabClicked = true;
        UIGradient.instance.Show(() =>
        {
            // Unlocked before the screen is built, so a failure in ShowPanel does not leave the
            // tabs dead.
            _isTabClicked = false;
            ShowPanel(panelName);
        });
    }

    /// <summary>Takes a screen away. If a tab had opened it, nothing lies beneath, so the main menu follows.</summary>
    public void Close(Node screen)
    {
        // A screen that no tab opened, such as settings, is simply destroyed and the tab's own
        // screen stays.
        if (screen != _currentPanel)
        {
            screen.Destroy();
            return;
        }
        _tabName = _mainMenuButton.Node.Name;
        ShowPanel(UIPanelName.Menu);
    }

    public void SetBtnStatus(string btnName)
    {
        // Sprites are matched to buttons by position, so both sprite arrays must follow the order
        // of _btns.
        foreach (var (index, button) in _btns.Index())
            button.Image.Sprite = (button.Node.Name == btnName ? _btnSelectedSprites : _btnNormalSprites)[index];
    }

    // On waking, because the drawing screen hides the canvas before anything in it could start.
    protected override void Awake()
    {
        Common.isVibration = Common.isSound = Common.isMusic = true;
        // A stored 0 becomes 1; other values are kept.
        if (World.Store.GetInt(CurrentStageKey) == 0)
            World.Store.SetInt(CurrentStageKey, 1);

        _miniGameButton.Clicked += MiniGameEvent;
        _mainMenuButton.Clicked += MainMenuEvent;
        _challengeButton.Clicked += ChallengeEvent;
        _achieveButton.Clicked += AchieveEvent;
        // Must be filled before ShowPanel, which walks it to set the sprites.
        _btns = [_miniGameButton, _mainMenuButton, _challengeButton, _achieveButton];
        _tabName = _mainMenuButton.Node.Name;
        ShowPanel(UIPanelName.Menu);
    }

    private void ShowPanel(string panelName)
    {
        if (Node.Exists(_currentPanel))
            UIFactory.instance.DestoryGo(_currentPanel);
        SetBtnStatus(_tabName);
        _currentPanel = UIFactory.instance.CreateUI(panelName, Node.Parent!);
        // The new screen was created in front of its siblings, so the bar is raised above it
        // again.
        Node.BringToFront();
    }
}
