namespace PuzzleParade.Game;

/// <summary>What the two modes of searching a picture share: a clock that runs down, a hint and a tap marker.</summary>
public abstract class SearchPanel : Component
{
    private const int RedFrom = 30;
    private const int PulseBelow = 20;
    private const int HintPulsePeriod = 5;

    private static readonly Color Red = new(1, 0, 0);

    private RewardRequest _isViewAd = null!;

    /// <summary>Stops the clock.</summary>
    public bool isPause { get; set; }

    /// <summary>Seconds granted.</summary>
    protected int _gameTime { get; set; }

    /// <summary>Seconds used up.</summary>
    protected int _currentTime { get; set; }

    protected GuideManager _guide { get; private set; } = null!;

    protected abstract Text Clock { get; }

    protected abstract Button HintButton { get; }

    protected abstract TapMarker Marker { get; }

    private int TimeLeft => _gameTime - _currentTime;

    public void GameTiming()
    {
        if (_isViewAd.IsPending || isPause)
            return;
        _currentTime = Math.Min(_currentTime + 1, _gameTime);
        ShowTime();
        Clock.Color = TimeLeft > RedFrom ? Color.Black : Red;
        if (TimeLeft < PulseBelow)
            Clock.Node.Animate().ScaleTo(1.05f, 0.2f).ScaleTo(0.95f, 0.15f).ScaleTo(1, 0.15f);
        if (TimeLeft is 60 or 30 or 15)
            SoundManager.instance.Play(SoundType.TimeCountdown);
        if (TimeLeft == 0)
        {
            Cancel(GameTiming);
            OnTimeUp();
        }
        if (_currentTime % HintPulsePeriod == 0 && HintButton.Node.Active)
            HintButton.Node.Animate().ScaleTo(1.1f, 0.2f).ScaleTo(0.9f, 0.2f).ScaleTo(1, 0.1f);
    }

    /// <summary>Grants seconds, or takes them down to zero at most. A clock that had run out starts again.</summary>
    public void AddGameTime(int time)
    {
        _currentTime -= Math.Max(time, -TimeLeft);
        ShowTime();
        if (IsPending(GameTiming))
            return;
        isPause = false;
        Repeat(GameTiming, 1);
    }

    public void TipEvent()
    {
        if (!isPause)
            _isViewAd.Ask();
    }

    public void PlayMouseAnim(bool isRight, Vector2 position) =>
        Marker.Node.Copy(Node).Get<TapMarker>().Play(isRight, position);

    /// <summary>Makes the picture ready for a hint and returns what to point at; null when nothing is left.</summary>
    protected abstract Image? ChooseHint();

    protected virtual void OnTimeUp()
    {
    }

    protected void RestartClock()
    {
        _currentTime = 0;
        ShowTime();
        Cancel(GameTiming);
        Repeat(GameTiming, 1);
    }

    protected override void Start()
    {
        _guide = Node.FindAll<GuideManager>().First();
        _isViewAd = new RewardRequest(this, ShowHint);
        HintButton.Clicked += TipEvent;
    }

    protected override void OnDestroy()
    {
        SoundManager.instance.StopPlay();
        _isViewAd?.Dispose();
    }

    private void ShowHint()
    {
        _guide.target = ChooseHint();
        _guide.SetHole();
    }

    private void ShowTime() => Clock.Value = Common.FormatTwoTime(TimeLeft);
}
