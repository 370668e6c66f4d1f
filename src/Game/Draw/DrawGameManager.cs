namespace PuzzleParade.Game;

/// <summary>The drawing screen: it shows one figure at a time, and judges each line when the pointer lets go.</summary>
public sealed class DrawGameManager : Singleton<DrawGameManager>
{
    /// <summary>Counts the presses of the next button.</summary>
    public const string PassKey = "Pass";

    /// <summary>A line may come back to this many points, as a loop does where it closes. More is scribbling.</summary>
    private const int MostRepeats = 2;

    [FromScene] private Button _backButton = null!;
    [FromScene] private Button nextButton = null!;
    [FromScene] private Button tipButton = null!;
    [FromScene] private Text levelText = null!;
    [FromScene] private Node adTip = null!;

    private bool _isViewAd;
    private Node _main = null!;
    private TargetPoint[] _targetPoints = [];
    private DrawStage? _drawStage;

    /// <summary>The figure is passed, so nothing is drawn or judged until the next one.</summary>
    public bool isPass { get; private set; }

    private DrawLine Drawer => Node.Get<DrawLine>();

    public void ReloadGame()
    {
        _drawStage?.Node.Destroy();
        isPass = false;

        var figure = UIFactory.instance.GetDrawStage().Instantiate(Node.Child("Content"));
        figure.SendToBack();
        _drawStage = figure.Get<DrawStage>();
        _targetPoints = [.. figure.FindAll<TargetPoint>()];
        (Drawer.stage, Drawer.targetPoints) = (_drawStage, _targetPoints);
        Array.ForEach(_targetPoints, point => point.Hide());

        levelText.Value = StageCounter.Draw.LevelLabel;
        if (StageCounter.Draw.Value == 0)
            ShowTips();
        Node.Child("GuideGestures").Hide();
        AdsManager.PlayBanner();
    }

    public void DrawResult()
    {
        var isScribble = _targetPoints.Count(point => point.isRepeatCover) > MostRepeats;
        if (_targetPoints.All(point => point.isCover) && !isScribble)
        {
            isPass = true;
            _drawStage?.Pass();
            StageCounter.Draw.Advance();
            Array.ForEach(_targetPoints, point => point.HideTip());
        }
        else
        {
            Array.ForEach(_targetPoints, point => point.Init());
        }
        Drawer.Clear();
    }

    protected override void Awake()
    {
        // Two open screens would both follow the pointer, and count one stroke twice.
        foreach (var earlier in World.Root.FindAll<DrawGameManager>().Where(screen => screen != this).ToList())
            earlier.Node.Destroy();
        base.Awake();
    }

    protected override void Start()
    {
        _backButton.Clicked += BackEvent;
        nextButton.Clicked += NextEvent;
        tipButton.Clicked += TipEvent;
        _main = UIFactory.instance.MainCanvas;
        _main.Hide();
        ReloadGame();
        NotificationCenter.Default.Register(NotificationKey.ViewRewardAd, this, OnVideoOver);
        AdNetworkManager.instance.RewardedAdFailedToShow += EndRequest;
        tipButton.Node.Child("Text").Get<Text>().Value = Language.GetNativeLanguage(LanguageKey.Tip);
    }

    // Its Tick only answers input.
    protected override bool IsBusy => false;

    protected override void Tick()
    {
        if (World.Pointer.WentUp && !isPass)
            DrawResult();
    }

    protected override void OnDestroy()
    {
        NotificationCenter.Default.RemoveRegister(NotificationKey.ViewRewardAd, this);
        AdNetworkManager.instance.RewardedAdFailedToShow -= EndRequest;
    }

    private static bool IsInterstitialDue(int passes) => passes switch
    {
        <= 10 => passes % 3 == 0,
        <= 70 => passes % 2 == 0,
        _ => true,
    };

    private void BackEvent() => UIGradient.instance.Show(() =>
    {
        _main.Show();
        Node.Destroy();
    });

    private void NextEvent()
    {
        ReloadGame();
        World.Find<WinEffect>()?.Node.Destroy();
        var passes = Math.Clamp(World.Store.GetInt(PassKey), 0, int.MaxValue - 1) + 1;
        World.Store.SetInt(PassKey, passes);
        if (IsInterstitialDue(passes))
            AdsManager.PlayInterstitial();
    }

    private void TipEvent()
    {
        if (_isViewAd)
            return;
        _isViewAd = true;
        if (AdsManager.PlayRewardVideoAd())
            return;
        adTip.Show();
        EndRequest();
    }

    // Any watched video earns the dots, whoever asked for it.
    private void OnVideoOver(NotificationMessage msg)
    {
        if (msg.objectInfo is true)
            ShowTips();
        EndRequest();
    }

    private void EndRequest() => _isViewAd = false;

    private void ShowTips() => Array.ForEach(_targetPoints, point => point.ShowTip());
}
