/*
 * Turns a tapped hourglass over, runs its sand and moves a shared clock on by one each second.
 * Flip works out at once when the sand will end, RunSand starts it after the half-turn, and
 * GameTiming counts up to that end. The win needs the clock and the planned end both at 15.
 */
namespace PuzzleParade.Game;

/// <summary>Measure 15 seconds with an hourglass of 4 and one of 7; the clock moves only while sand runs.</summary>
public sealed class Stage214 : StageBase
{
    private const int Goal = 15;

    [FromScene] private Button _button7 = null!;
    [FromScene] private Button _button4 = null!;
    [FromScene] private Sprite _button7normalSprite = null!;
    [FromScene] private Sprite _button7timerSprite = null!;
    [FromScene] private Sprite _button4normalSprite = null!;
    [FromScene] private Sprite _button4timerSprite = null!;
    [FromScene] private Text _timeText = null!;
    [FromScene] private Button _initButton = null!;

    private Hourglass[] _glasses = [];
    private int _currentTime;

    /// <summary>What the clock will show when the sand that is running has run out.</summary>
    private int _gameTime;

    protected override void Start()
    {
        _glasses =
        [
            new Hourglass(_button4, 4, _button4normalSprite, _button4timerSprite),
            new Hourglass(_button7, 7, _button7normalSprite, _button7timerSprite),
        ];
        foreach (var glass in _glasses)
        {
            glass.Button.Clicked += () => Flip(glass);
            glass.ShowSand(running: false);
        }
        _initButton.Clicked += Reset;
    }

    private void Flip(Hourglass glass)
    {
        if (glass.IsFlipped)
            return;
        glass.IsFlipped = true;
        // Turning 7, then 4 at 7, then 4 again at 11 plans ends of 7, 11 and 15. The maximum keeps
        // a shorter glass from cutting a longer one short: both turned at 0 end at 7.
        _gameTime = Math.Max(_gameTime, _currentTime + glass.Seconds);
        glass.Button.Node.Animate().RotateTo(180, 1).Then(() => RunSand(glass));
    }

    private void RunSand(Hourglass glass)
    {
        glass.IsRunning = true;
        // Cancelled first so that two glasses running together share one tick and the clock does
        // not count double.
        Cancel(GameTiming);
        Repeat(GameTiming, 1);
        glass.ShowSand(running: true);
        // Back to 0 under the new sprite, or the next turn to 180 would have nothing to rotate.
        glass.Button.Node.Angle = 0;
        TweenTimer(glass.Seconds, () =>
        {
            glass.ShowSand(running: false);
            glass.IsRunning = glass.IsFlipped = false;
        });
    }

    private void GameTiming()
    {
        if (!_glasses.Any(glass => glass.IsRunning))
            return;
        // The cap keeps a late tick from carrying the clock past the end of the sand.
        if (_currentTime < _gameTime)
            _currentTime++;
        _timeText.Value = Language.Format("Stage214_Time", Common.FormatTwoTime(_currentTime));
        // Merely passing 15 is not enough: four turns of the 4 plan an end of 16, and the clock
        // goes by without a win.
        if (_currentTime == Goal && _gameTime == Goal)
            Win();
    }

    private void Reset()
    {
        foreach (var glass in _glasses)
            glass.ShowSand(running: false);
        Cancel(GameTiming);
        _currentTime = _gameTime = 0;
        _timeText.Value = Common.FormatTwoTime(0);
    }

    private sealed record Hourglass(Button Button, int Seconds, Sprite NormalSprite, Sprite TimerSprite)
    {
        /// <summary>From the tap that turns it until its sand has run out.</summary>
        public bool IsFlipped { get; set; }

        /// <summary>
        /// Turns true only after the one-second half-turn, later than IsFlipped; the clock stands
        /// while no glass has it.
        /// </summary>
        public bool IsRunning { get; set; }

        public void ShowSand(bool running) => Button.Image.Sprite = running ? TimerSprite : NormalSprite;
    }
}
