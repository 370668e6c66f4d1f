namespace PuzzleParade.Game;

/// <summary>The brain-teaser screen: it shows one level at a time, and that level's verdicts.</summary>
public sealed class BrainGame : Component
{
    [FromScene] private Button _backButton = null!;
    [FromScene] private Button _tipButton = null!;
    [FromScene] private Button _skipButton = null!;
    [FromScene] private Button _nextButton = null!;
    [FromScene] private Text _stageText = null!;

    private RewardRequest _tipRequest = null!;
    private RewardRequest _isSkip = null!;
    private Node? _stage;
    private bool _isTip;

    /// <summary>Set before the screen starts, to play that one puzzle and then close.</summary>
    public GuestLevel? Guest { get; set; }

    private Node Hook => Node.Child("Hook");

    private Node Wrong => Node.Child("Wrong");

    public void ReloadGame()
    {
        _stage?.Destroy();
        World.Find<WinEffect>()?.Node.Destroy();
        foreach (var mark in new[] { Hook, Wrong })
        {
            mark.KillAnimations();
            mark.SetScale(0);
        }

        _stage = (Guest?.Template ?? UIFactory.instance.GetBrainStage()).Instantiate(Node.Child("StageContent"));
        _stageText.Value = Guest?.Label ?? StageCounter.Brain.LevelLabel;
        _isTip = false;
        ShowControls(playing: true);
    }

    /// <summary>
    /// Counts the level at once, so that no quick next or leaving can lose or misplace the win. The celebration's
    /// confetti is to fall in front of the level's picture.
    /// </summary>
    public void Win()
    {
        StageCounter.Brain.Advance();
        Guest?.Won();
        ShowControls(playing: false);
        Node.Child("StageContent/WinMask").BringToFront();
        Node.Child("StageContent/" + WinEffect.ConfettiAreaName).BringToFront();
    }

    public void ShowMark(bool isRight, Vector2 position)
    {
        var mark = isRight ? Hook : Wrong;

        // An earlier pop left running beside this one would hold the mark where it had got to.
        mark.KillAnimations();
        mark.Position = position;
        mark.SetScale(0);
        mark.Animate().ScaleTo(1.3f, 0.2f).ScaleTo(1, 0.15f).Wait(0.2f).ScaleTo(0, 0.1f);
    }

    public void Celebrate() => UIFactory.instance.CreateUI(UIPanelName.WinEffect, Node);

    protected override void Start()
    {
        _backButton.Clicked += BackEvent;
        _tipButton.Clicked += TipEvent;
        _skipButton.Clicked += SkipEvent;
        _nextButton.Clicked += NextEvent;
        _tipRequest = new RewardRequest(this, () => _isTip = true);
        _isSkip = new RewardRequest(this, Skip);
        ReloadGame();
    }

    protected override void OnDestroy()
    {
        _tipRequest?.Dispose();
        _isSkip?.Dispose();
    }

    private void BackEvent() => UIGradient.instance.Show(Node.Destroy);

    private void TipEvent()
    {
        if (!_isTip)
            _tipRequest.Ask();
    }

    private void SkipEvent() => _isSkip.Ask();

    private void NextEvent()
    {
        if (Guest != null)
        {
            BackEvent();
            return;
        }

        ReloadGame();
    }

    private void Skip()
    {
        // A level's timer can win it in the very frame in which the video goes up.
        if (_stage?.TryGet<StageBase>()?.IsWon != true)
            StageCounter.Brain.Advance();
        ReloadGame();
    }

    private void ShowControls(bool playing)
    {
        _tipButton.Node.Active = playing;
        _skipButton.Node.Active = playing && Guest == null;
        _nextButton.Node.Active = !playing;
    }
}
