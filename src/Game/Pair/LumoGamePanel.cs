/*
 * Runs a picture pair from its setup to the win or the end of its time. InitGame hangs both copies
 * and links them as partners; their LevelItems then judge the taps, raise itemIndex and call
 * ReloadUnknown and, after the last spot, Win. The clock comes from SearchPanel and calls OnTimeUp
 * at zero. isPause is shared by the clock, the windows and the copies, and holds back ticks, hints
 * and further windows.
 */
namespace PuzzleParade.Game;

/// <summary>The picture-pair screen: two copies of a picture, whose differences are to be found in time.</summary>
public sealed class LumoGamePanel : SearchPanel
{
    private const int SecondsPerSpot = 25;
    private const float NotchHeight = 100;

    [FromScene] private Button tipButton = null!;
    [FromScene] private Button backMenuButton = null!;
    [FromScene] private Button pauseButton = null!;
    [FromScene] private LumoZoomButton zoomButton = null!;
    [FromScene] private Text levelText = null!;
    [FromScene] private Text timeText = null!;
    [FromScene] private Node unkownGo = null!;
    [FromScene] private Node unkownParent = null!;
    [FromScene] private Sprite unknowSprite = null!;
    [FromScene] private Sprite knowSprite = null!;
    [FromScene] private Node top = null!;
    [FromScene] private Node pauseGo = null!;
    [FromScene] private Node overGo = null!;
    [FromScene] private Node winGo = null!;
    [FromScene] private TapMarker mouseGo = null!;

    private LevelItem item1 = null!;
    private LevelItem item2 = null!;
    private Image[]? _unknownsImages;

    /// <summary>How many spots of this picture have been found.</summary>
    public int itemIndex { get; set; }

    public TipWindow QuitWindow => Node.Child("Tip").Get<TipWindow>();

    protected override Text Clock => timeText;

    protected override Button HintButton => tipButton;

    protected override TapMarker Marker => mouseGo;

    private Node Stage => Node.Child("Stage");

    public void InitGame()
    {
        // Win hangs this effect on the panel, outside the Stage, so clearing the Stage would leave
        // it behind.
        World.Find<WinEffect>()?.Node.Destroy();
        Stage.DestroyChildren();
        unkownParent.DestroyChildren();
        (isPause, itemIndex, _unknownsImages) = (false, 0, null);
        levelText.Value = StageCounter.Lumo.LevelLabel;

        var pictures = UIFactory.instance.GetLumoStage();

        // A tablet's copies are 378 high, and any nearer together they would overlap.
        var (upper, lower, scale) = Common.isPad ? (140, -260, 0.7f) : (305, -278, 1);
        item1 = Hang(pictures[0], upper, scale);
        item2 = Hang(pictures[1], lower, scale);
        // Both copies must hang before either is reloaded, since each keeps a reference to the
        // other.
        item1.Reload(item2, isContrast: false);
        item2.Reload(item1, isContrast: true);

        zoomButton.Reload();
        // Comes before RestartClock because it sets _gameTime, from which the clock's first
        // reading is taken.
        ReloadUnknown();
        RestartClock();
    }

    /// <summary>The indicators fill from the first, whichever spot was found.</summary>
    public void ReloadUnknown()
    {
        if (_unknownsImages == null)
        {
            // Null marks a new picture, so the indicators are built once for it and Again reuses
            // them. A picture with 5 spots gets 5 indicators and 5 × 25 = 125 seconds.
            _unknownsImages = [.. item1.buttons.Select(_ => unkownGo.Copy(unkownParent).Get<Image>())];
            _gameTime = _unknownsImages.Length * SecondsPerSpot;
        }
        foreach (var (i, indicator) in _unknownsImages.Index())
        {
            indicator.Sprite = i < itemIndex ? knowSprite : unknowSprite;
            indicator.Show();
        }
    }

    /// <summary>The same picture from the start.</summary>
    public void Again()
    {
        isPause = false;
        UIGradient.instance.Show(() =>
        {
            item1.Again();
            item2.Again();
            itemIndex = 0;
            ReloadUnknown();
            RestartClock();
        });
    }

    public void Win()
    {
        isPause = true;
        winGo.Show();
        UIFactory.instance.CreateUI(UIPanelName.WinEffect, Node);
        // Advanced here, so that the next InitGame reads the new stage's label.
        StageCounter.Lumo.Advance();
        NotificationCenter.Default.Post(NotificationKey.UserDataReload, true);
    }

    public void LevelItemZoom(bool zoomIn)
    {
        item1.Zoom(zoomIn);
        item2.Zoom(zoomIn);
    }

    public void BackMenuEvent() => PauseUnder(QuitWindow.Node);

    public void PauseEvent() => PauseUnder(pauseGo);

    /// <summary>Fades back to the menu.</summary>
    public void Leave() => UIGradient.instance.Show(() => UIFactory.instance.DestoryGo(Node));

    protected override Image? ChooseHint()
    {
        // Called for its effect alone: it brings the upper copy back to plain size, while the hint
        // points at the lower one.
        item1.Tip();
        var spot = item2.Tip();
        // Tip has undone the zoom of both copies, so the button's face must follow. With nothing
        // left to find, Tip changes no zoom and the button stays as it is.
        if (spot != null)
            zoomButton.Reload();
        return spot;
    }

    protected override void OnTimeUp() => overGo.Show();

    protected override void Start()
    {
        // Has to run first: it sets _guide and the reward request, which the clock started by
        // InitGame reads at its first tick.
        base.Start();
        backMenuButton.Clicked += BackMenuEvent;
        pauseButton.Clicked += PauseEvent;
        if (Common.isXOrHight)
            top.LocalPosition -= new Vector2(0, NotchHeight);
        SoundManager.instance.Play(SoundType.GameBgm);
        InitGame();
    }

    private LevelItem Hang(Template picture, float height, float scale)
    {
        var frame = picture.Instantiate(Stage);
        frame.LocalPosition = new Vector2(0, height);
        frame.SetScale(scale);
        return frame.FindAll<LevelItem>().First();
    }

    private void PauseUnder(Node window)
    {
        // Keeps a second window from opening over the first, and any window from opening between
        // the winning tap, which sets isPause, and Win.
        if (isPause)
            return;
        isPause = true;
        window.Show();
        _guide.HideMask();
    }
}
