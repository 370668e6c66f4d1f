namespace PuzzleParade.Game;

/// <summary>A picture pair is solved: on to the next, or back to the menu.</summary>
public sealed class GameWin : Component
{
    [FromScene] private Button _continueButton = null!;
    [FromScene] private Button _menuButton = null!;

    private LumoGamePanel _gamePanel => Node.Parent!.Get<LumoGamePanel>();

    public void ContinuEvent() => UIGradient.instance.Show(() =>
    {
        _gamePanel.InitGame();
        Hide();
    });

    public void MenuEvent() => _gamePanel.Leave();

    protected override void OnEnable() => SoundManager.instance.Play(SoundType.GameWin);

    protected override void Start()
    {
        _continueButton.Clicked += ContinuEvent;
        _menuButton.Clicked += MenuEvent;
    }
}
