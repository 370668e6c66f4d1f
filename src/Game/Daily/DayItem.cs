/*
 * Holds one calendar day as a number, a status and the panel that hears its clicks. Assigning
 * dayStatus drives the display: its setter calls ShowLook, which turns on the matching look and
 * decides whether the button answers. Reload has to run before a click arrives, since the click
 * handler reads the day and panel stored there.
 */
namespace PuzzleParade.Game;

/// <summary>One cell of the calendar, which shows one of five looks.</summary>
public sealed class DayItem : Component
{
    [FromScene] private Node _normal = null!;
    [FromScene] private Node _normalSelected = null!;
    [FromScene] private Node _completed = null!;
    [FromScene] private Node _completedSelected = null!;
    [FromScene] private Node _future = null!;

    private DailyChallengesPanel _panel = null!;
    private int _currentDay;

    public enum DayStatus
    {
        None,
        NormalSelected,
        CompletedSelected,
        Normal,
        Completed,

        /// <summary>Still to come, or of a neighbouring month: it cannot be chosen.</summary>
        Future,
    }

    public DayStatus dayStatus
    {
        get;
        // None hides the cell; a value outside the enum is stored but leaves the picture as it
        // was.
        set
        {
            field = value;
            if (value == DayStatus.None)
                Hide();
            else if (Enum.IsDefined(value))
                ShowLook(value);
        }
    }

    public void Reload(int day, DailyChallengesPanel panel)
    {
        (_currentDay, _panel) = (day, panel);
        // The future look is itself the text, while the two normal looks hold theirs in a child.
        // The completed looks are given no number.
        foreach (var number in new[] { _normal.Child("Text"), _normalSelected.Child("Text"), _future })
            number.Get<Text>().Value = $"{day}";
    }

    /// <summary>
    /// Assigns through the setter, so the picture follows: Normal with true becomes NormalSelected,
    /// while Future and None keep their value.
    /// </summary>
    public void Select(bool selected) => dayStatus = dayStatus switch
    {
        DayStatus.Normal or DayStatus.NormalSelected => selected ? DayStatus.NormalSelected : DayStatus.Normal,
        DayStatus.Completed or DayStatus.CompletedSelected =>
            selected ? DayStatus.CompletedSelected : DayStatus.Completed,
        var other => other,
    };

    public void SetChildVisible(bool normal, bool normalSelected, bool completed, bool completedSelected, bool future)
    {
        Show();
        _normal.Active = normal;
        _normalSelected.Active = normalSelected;
        _completed.Active = completed;
        _completedSelected.Active = completedSelected;
        _future.Active = future;
    }

    /// <summary>
    /// Changes the picture and the button but not dayStatus, so a later Select still works from the
    /// old status.
    /// </summary>
    public void NormalStatus() => ShowLook(DayStatus.Normal);

    public void NormalCompletedStatus() => ShowLook(DayStatus.NormalSelected);

    public void CompletedStatus() => ShowLook(DayStatus.Completed);

    public void CompletedSelectedStatus() => ShowLook(DayStatus.CompletedSelected);

    public void Futuretatus() => ShowLook(DayStatus.Future);

    protected override void Start() => Node.Get<Button>().Clicked += () => _panel.ItemClick(_currentDay);

    private void ShowLook(DayStatus look)
    {
        SetChildVisible(look == DayStatus.Normal, look == DayStatus.NormalSelected, look == DayStatus.Completed,
            look == DayStatus.CompletedSelected, look == DayStatus.Future);
        Node.Get<Button>().Interactable = look != DayStatus.Future;
    }
}
