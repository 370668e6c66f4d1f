namespace PuzzleParade.Game;

/// <summary>The picture pairs' pause: the three switches, and the ways on and out.</summary>
public sealed class PauseWindow : BaseWindow
{
    [FromScene] private Toggle _soundButton = null!;
    [FromScene] private Toggle _musicButton = null!;
    [FromScene] private Toggle _vibrationButton = null!;
    [FromScene] private Button _continueButton = null!;
    [FromScene] private Button _menuButton = null!;

    private LumoGamePanel _gamePanel => Node.Parent!.Get<LumoGamePanel>();

    public void SoundEvent(bool isOn) => Common.isSound = isOn;

    public void MusicEvent(bool isOn) => Common.isMusic = isOn;

    public void VibrationEvent(bool isOn) => Common.isVibration = isOn;

    public void ContinuEvent()
    {
        if (IsClosing)
            return;
        Hide(false);
        _gamePanel.isPause = false;
    }

    /// <summary>Asks first. The game stays paused meanwhile, and a player who thinks again comes back here.</summary>
    public void MenuEvent() => HideThen(() =>
    {
        _gamePanel.QuitWindow.SetCloseCallBack(Show);
        _gamePanel.QuitWindow.Show();
    });

    protected override void Start()
    {
        _soundButton.IsOn = Common.isSound;
        _musicButton.IsOn = Common.isMusic;
        _vibrationButton.IsOn = Common.isVibration;

        _soundButton.Changed += SoundEvent;
        _musicButton.Changed += MusicEvent;
        _vibrationButton.Changed += VibrationEvent;
        _continueButton.Clicked += ContinuEvent;
        _menuButton.Clicked += MenuEvent;
    }
}
