namespace PuzzleParade.Game;

/// <summary>The menu's tile: today's date, and whether its challenge is done.</summary>
public sealed class MenuChallengeButton : Component
{
    [FromScene] private Text _dayText = null!;
    [FromScene] private Text _statusText = null!;

    private DateOnly _shownDay;

    public void ReloadChallengeStatus()
    {
        _shownDay = DailyRecords.Today;
        _dayText.Value = $"{_shownDay.Day}";
        _statusText.Value = Language.GetNativeLanguage(DailyRecords.IsDone(_shownDay)
            ? LanguageKey.Daily_ChallengeStatus_Completed
            : LanguageKey.Daily_ChallengeStatus_Start);
    }

    protected override void Start() => ReloadChallengeStatus();

    // A day is solved on another tab, from which the menu is made anew; only midnight can overtake it.
    // The date is looked at whenever the game steps, and a resting window still steps once a second.
    protected override bool IsBusy => false;

    protected override void Tick()
    {
        if (DailyRecords.Today != _shownDay)
            ReloadChallengeStatus();
    }
}
