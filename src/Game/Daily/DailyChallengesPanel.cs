/*
 * Draws the shown month as a grid of days, lets one be chosen and opens that day's puzzle as a
 * guest level in the brain game screen. ReloadDayItems is the one place that sets the month and
 * today's date; cells, selection, arrows and trophy are redrawn from those two and from
 * DailyRecords. Start, a user data reload, a change of date and a solved puzzle all go through it.
 * Start must have run before the chosen day means anything.
 */
using Notification;
using static PuzzleParade.Game.DayItem;

namespace PuzzleParade.Game;

/// <summary>The calendar: one month of daily puzzles, and a trophy that fills as they are solved.</summary>
public sealed class DailyChallengesPanel : Component
{
    /// <summary>
    /// Compared with _switchIndex: with today in June the previous button still shows in January
    /// (-5) and is gone in December (-6).
    /// </summary>
    private const int MonthsBack = 6;

    [FromScene] private Button _startButton = null!;
    [FromScene] private Button _trophyButton = null!;
    [FromScene] private Button _previousButton = null!;
    [FromScene] private Button _nextButton = null!;
    [FromScene] private Text _dateText = null!;
    [FromScene] private Text _signText = null!;
    [FromScene] private DayItem[] _dayItems = null!;
    [FromScene] private Image _normalTrophy = null!;
    [FromScene] private Node _normalEffect = null!;
    [FromScene] private Node _blackTrophy = null!;

    private DateOnly _firstDay;
    /// <summary>
    /// A day of the month counted from 1, not a cell's index, hence the - 1 wherever it is turned
    /// into a date.
    /// </summary>
    private int _dayIndex;

    /// <summary>The day that the grid was drawn for.</summary>
    private DateOnly _today;

    private int _yearIndex => _firstDay.Year;

    private int _monthIndex => _firstDay.Month;

    /// <summary>0 in the current month and negative before it. Read off the month shown, it cannot stray.</summary>
    private int _switchIndex => (_yearIndex - _today.Year) * 12 + _monthIndex - _today.Month;

    private IEnumerable<DateOnly> Days =>
        Enumerable.Range(0, DateTime.DaysInMonth(_yearIndex, _monthIndex)).Select(_firstDay.AddDays);

    public static int CaculateWeekDay(DateOnly date) => CalendarManager.CaculateWeekDay(date);

    public void ReloadDayItems(int year, int month)
    {
        _firstDay = new DateOnly(year, month, 1);
        _today = DailyRecords.Today;
        foreach (var (i, cell) in _dayItems.Index())
        {
            // Cell 0 is the Sunday on or before the first. If the first is a Wednesday (3), cell 0
            // lies three days earlier and cell 3 holds day 1.
            var day = _firstDay.AddDays(i - CaculateWeekDay(_firstDay));
            cell.Reload(day.Day, this);
            cell.dayStatus = day.Month != month || day > _today ? DayStatus.Future
                : DailyRecords.IsDone(day) ? DayStatus.Completed
                : DayStatus.Normal;
        }

        // An earlier month has no today; it offers its first day that is still open.
        var firstOpen = Days.FirstOrDefault(day => !DailyRecords.IsDone(day), _firstDay);
        // Must follow the two assignments at the top, since _switchIndex is worked out from both.
        // A month with nothing open falls back to its first day.
        ItemClick((_switchIndex == 0 ? _today : firstOpen).Day);
        _dateText.Value = DailyRecords.NameOfMonth(_firstDay);
        _previousButton.Node.Active = _switchIndex > -MonthsBack;
        _nextButton.Node.Active = _switchIndex < 0;
        ShowProgress();
    }

    public void ItemClick(int index)
    {
        _dayIndex = index;
        foreach (var (i, cell) in _dayItems.Index())
            cell.Select(i == CaculateWeekDay(_firstDay) + index - 1);
    }

    public int CaculateSignCount() => Days.Count(DailyRecords.IsDone);

    public void StartButtonEvent()
    {
        // Fixed before the callback, so that a later choice or a change of date cannot alter which
        // day is opened and marked done.
        var day = _firstDay.AddDays(_dayIndex - 1);
        UIGradient.instance.Show(() =>
        {
            var puzzle = World.Assets.LoadTemplate(DailyRotation.Archive, DailyRotation.PuzzleOf(day));
            var host = Open(UIPanelName.BrainGame).Get<BrainGame>();
            host.Guest = new GuestLevel(puzzle, $"{day.Day}-{DailyRecords.NameOfMonth(day)}", () => Complete(day));
        });
    }

    protected override void Start()
    {
        _startButton.Clicked += StartButtonEvent;
        _trophyButton.Clicked += () => UIGradient.instance.Show(() => Open(UIPanelName.Trophy));
        NotificationCenter.Default.Register(NotificationKey.UserDataReload, this, _ => ShowCurrentMonth());
        ShowCurrentMonth();
    }

    // The screen may stay open over midnight: the new day becomes today, and the one that was today is past.
    // The date is looked at whenever the game steps, and a resting window still steps once a second.
    protected override bool IsBusy => false;

    protected override void Tick()
    {
        if (DailyRecords.Today == _today)
            return;
        // Choice and month are read before the reload, which overwrites _dayIndex, _firstDay and
        // _today. A choice that was merely the old today moves on with the date; another is
        // restored if it is still in the shown month and not in the future. At the turn from 31
        // May to 1 June a May grid gives way to June and the choice is dropped.
        var chosen = _firstDay.AddDays(_dayIndex - 1);
        var (keepsChoice, shown) = (chosen != _today, _switchIndex == 0 ? DailyRecords.Today : _firstDay);
        ReloadDayItems(shown.Year, shown.Month);
        if (keepsChoice && chosen <= _today && (chosen.Year, chosen.Month) == (_yearIndex, _monthIndex))
            ItemClick(chosen.Day);
    }

    protected override void OnDestroy() =>
        NotificationCenter.Default.RemoveRegister(NotificationKey.UserDataReload, this);

    private static Node Open(string screen) => UIFactory.instance.CreateUI(screen, UIFactory.instance.MainCanvas);

    private void SwitchMonth(bool forward)
    {
        var month = _firstDay.AddMonths(forward ? 1 : -1);
        if (forward ? _switchIndex < 0 : _switchIndex > -MonthsBack)
            ReloadDayItems(month.Year, month.Month);
    }

    private void ShowCurrentMonth() => ReloadDayItems(DailyRecords.Today.Year, DailyRecords.Today.Month);

    private void Complete(DateOnly day)
    {
        // Marked first, because the reload reads the records to colour the cells and fill the
        // trophy.
        DailyRecords.MarkDone(day);
        ReloadDayItems(day.Year, day.Month);
    }

    private void ShowProgress()
    {
        var (done, days) = (CaculateSignCount(), Days.Count());
        _signText.Value = $"{done}/{days}";
        _normalTrophy.Fill = (float)done / days;
        _blackTrophy.Active = done != days;
        _normalEffect.Active = done == days;
        // Reached at each redraw of a full month; RecordMonth keeps its own flag, so the month is
        // listed once.
        if (done == days)
            DailyRecords.RecordMonth(_firstDay);
    }
}
