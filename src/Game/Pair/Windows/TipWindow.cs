namespace PuzzleParade.Game;

/// <summary>Asks whether the player really means to leave a picture pair.</summary>
public sealed class TipWindow : BaseWindow
{
    [FromScene] private Button _continueButton = null!;
    [FromScene] private Button _quitButton = null!;

    private Action? _action;

    private LumoGamePanel _gamePanel => Node.Parent!.Get<LumoGamePanel>();

    /// <summary>What the next continue does in place of ending the pause.</summary>
    public void SetCloseCallBack(Action callback) => _action = callback;

    public void ContinueEvent() => HideThen(() =>
    {
        if (_action != null)
            _action();
        else
            _gamePanel.isPause = false;
        _action = null;
    });

    public void QuitEvent()
    {
        if (!IsClosing)
            _gamePanel.Leave();
    }

    protected override void Start()
    {
        _continueButton.Clicked += ContinueEvent;
        _quitButton.Clicked += QuitEvent;
    }
}
