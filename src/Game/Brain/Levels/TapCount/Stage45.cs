namespace PuzzleParade.Game;

/// <summary>Thirty lemons against the clock; whoever taps without looking squeezes a rubber duck as well.</summary>
public sealed class Stage45 : StageBase
{
    private const int Goal = 30;
    private const int TrapAt = 20;
    private const float _delayTime = 15;

    [FromScene] private Button target = null!;
    [FromScene] private Button yellowButton = null!;
    [FromScene] private Text _text = null!;
    [FromScene] private Text timeText = null!;
    [FromScene] private Flipbook progress = null!;

    // The count that is shown takes in taps on the trap; the actual one does not.
    private int index;
    private int actualIndex;
    private float _currentTime;
    private int? _secondsShown;
    private bool _isShow = true;

    protected override void Start()
    {
        target.Clicked += Count;
        yellowButton.Clicked += () => SetCounts(index + 1, actualIndex);
    }

    protected override void Tick()
    {
        if (!_isShow)
            return;
        _currentTime += World.FrameTime;
        if (_currentTime >= _delayTime)
        {
            _isShow = false;
            TweenTimer(0.2f, TimeUp);
        }
        var left = (int)(_delayTime - _currentTime);
        if (left != _secondsShown)
            (_secondsShown, timeText.Value) = (left, $"{left}");
    }

    private void Count()
    {
        if (index >= Goal)
            return;
        SetCounts(index + 1, actualIndex + 1);
        if (index == TrapAt)
        {
            yellowButton.Show();
            TweenTimer(1, yellowButton.Hide);
        }
        if (index == Goal)
            ShowResult(actualIndex == Goal);
    }

    // Runs on whatever the taps since the bell have done; only a won level keeps its clock stopped.
    private void TimeUp()
    {
        if (!IsWon)
            ShowResult(actualIndex == Goal);
    }

    private void ShowResult(bool result)
    {
        (_isShow, _currentTime) = (!result, 0);
        ShowResult(result, target.Position);
        SetCounts(0, 0);
    }

    private void SetCounts(int shown, int actual)
    {
        (index, actualIndex) = (shown, actual);
        _text.Value = $"{shown}";
        progress.Page = actual;
    }
}
