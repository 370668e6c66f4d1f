using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace PuzzleParade.Game;

/// <summary>What the store remembers of the daily challenges: the days done and the months that are whole.</summary>
public static partial class DailyRecords
{
    public const string MonthsKey = "DailyChallengesJson";

    public static DateOnly Today => DateOnly.FromDateTime(World.Current.Device.Now);

    private static KeyValueStore Store => World.Current.Store;

    public static bool IsDone(DateOnly day) => Store.GetInt(KeyOf(day)) == 1;

    public static void MarkDone(DateOnly day) => Store.SetInt(KeyOf(day), 1);

    /// <summary>"5-2021".</summary>
    public static string NameOfMonth(DateOnly day) => $"{day.Month}-{day.Year}";

    /// <summary>In the order of their completion. From a damaged list, those that can still be made out.</summary>
    public static List<string> CompletedMonths()
    {
        var text = Store.GetString(MonthsKey);
        return JsonRecords.ParseArray(text) is { } months
            ? [.. months.OfType<JsonObject>().Select(month => month.ReadText("time"))]
            : [.. MonthName().Matches(text).Select(match => match.Value)];
    }

    /// <summary>Adds the month of that day to the list, once.</summary>
    public static void RecordMonth(DateOnly day)
    {
        var recordedKey = $"YEAR_{day.Year}_MONTH_{day.Month}_COMPLETE";
        if (Store.GetInt(recordedKey) != 0)
            return;
        SetAsideIfDamaged();
        var months = CompletedMonths().Append(NameOfMonth(day))
            .Select(month => new JsonObject { ["time"] = month }.ToJsonString());
        Store.SetString(MonthsKey, $"[ {string.Join(", ", months)} ]");
        Store.SetInt(recordedKey, 1);
    }

    private static void SetAsideIfDamaged()
    {
        var text = Store.GetString(MonthsKey);
        if (text == "" || JsonRecords.ParseArray(text) != null)
            return;
        var key = Enumerable.InfiniteSequence(1, 1).Select(n => $"{MonthsKey}_Damaged{n}")
            .First(free => Store.GetString(free) == "");
        Store.SetString(key, text);
        Log.Error($"The list of completed months was damaged. It is kept as \"{key}\".");
    }

    private static string KeyOf(DateOnly day) => $"YEAR_{day.Year}_MONTH_{day.Month}_DAY_{day.Day}";

    [GeneratedRegex(@"\b\d{1,2}-\d{4}\b")]
    private static partial Regex MonthName();
}
