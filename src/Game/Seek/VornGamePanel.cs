/*
 * Supplies the SearchPanel clock and hint with this screen's controls and its stage. OnTimeUp is
 * not overridden, so at zero the clock merely stops, until AddTimeEvent sets it going again.
 */
namespace PuzzleParade.Game;

/// <summary>The hidden-object screen. It is played for its own sake: nothing is won or lost.</summary>
public sealed class VornGamePanel : SearchPanel
{
    private const int GrantedSeconds = 600;
    private const int ExtraSeconds = 120;

    [FromScene] private Button _backButton = null!;
    [FromScene] private Button _tipButton = null!;
    [FromScene] private Button _addTimeButton = null!;
    [FromScene] private Text _timeText = null!;
    [FromScene] private TapMarker _mouseGo = null!;
    [FromScene] private VornStage _stage = null!;

    protected override Text Clock => _timeText;

    protected override Button HintButton => _tipButton;

    protected override TapMarker Marker => _mouseGo;

    public void AddTimeEvent() => AddGameTime(ExtraSeconds);

    public void BackEvent() => UIGradient.instance.Show(Node.Destroy);

    protected override Image? ChooseHint() => _stage.Tip();

    protected override void Start()
    {
        base.Start();
        _backButton.Clicked += BackEvent;
        _addTimeButton.Clicked += AddTimeEvent;
        // Set before RestartClock, which shows _gameTime less the time used. Added time lowers the
        // time used, so 120 more at the very start makes 720 seconds left.
        _gameTime = GrantedSeconds;
        RestartClock();
    }
}
