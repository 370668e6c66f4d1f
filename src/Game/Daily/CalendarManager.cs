namespace PuzzleParade.Game;

public static class CalendarManager
{
    /// <summary>0 for Sunday, up to 6 for Saturday.</summary>
    public static int CaculateWeekDay(DateOnly date) => (int)date.DayOfWeek;
}
