/*
 * Maps a date to the name of a puzzle by stepping through a fixed list, one entry a day, and
 * starting over at its end. Nothing is stored or drawn at random, so a past day opened again from
 * the calendar gives the same puzzle as long as the list is unchanged.
 */
namespace PuzzleParade.Game;

/// <summary>Which puzzle a day opens. The date alone decides, so it is the same for every player.</summary>
public static class DailyRotation
{
    /// <summary>
    /// DailyChallengesPanel loads the name that PuzzleOf returns out of this archive, so a name
    /// added to the list has to exist in it.
    /// </summary>
    public const string Archive = "/daily.ab";

    /// <summary>Round and round. Neighbours differ in family, and twins lie more than a month apart.</summary>
    public static readonly IReadOnlyList<string> Puzzles =
    [
        "Stage218", "DayStage_24", "Stage156", "Stage212", "DayStage_19", "Stage166", "Stage167", "Stage245",
        "Stage151", "DayStage_5", "Stage157", "DayStage_11", "DayStage_40", "Stage192", "Stage138", "Stage193",
        "Stage207", "Stage170", "Stage146", "DayStage_33", "Stage185", "Stage195", "Stage221", "DayStage_1", "Stage199",
        "DayStage_42", "Stage168", "DayStage_60", "Stage140", "Stage232", "Stage204", "Stage155", "DayStage_34",
        "Stage174", "Stage241", "Stage150", "Stage131", "Stage229", "Stage205", "Stage133", "Stage217", "DayStage_31",
        "Stage184", "Stage220", "DayStage_4", "Stage163", "Stage141", "Stage208", "Stage136", "DayStage_50", "Stage219",
        "Stage183", "Stage188", "DayStage_57", "DayStage_36", "Stage147", "Stage237", "DayStage_62", "Stage233",
        "Stage187", "Stage143", "Stage145", "Stage186", "Stage235", "Stage216", "Stage230", "DayStage_29",
        "DayStage_17", "DayStage_26", "Stage236", "Stage215", "Stage144", "Stage160", "Stage182", "Stage234",
        "Stage139", "Stage200", "DayStage_7", "Stage197", "Stage238", "DayStage_43", "DayStage_38", "DayStage_9",
        "Stage152", "Stage226", "Stage222", "Stage142", "DayStage_15", "Stage153", "DayStage_39", "DayStage_3",
        "Stage239", "DayStage_35", "DayStage_37", "DayStage_6", "DayStage_32", "DayStage_44", "Stage177", "Stage244",
        "Stage171", "DayStage_30", "Stage225", "Stage206", "Stage134", "Stage211", "Stage196", "Stage132", "Stage209",
        "Stage137", "Stage179", "Stage158", "Stage180", "Stage135", "DayStage_8", "DayStage_52", "Stage194",
        "DayStage_14", "Stage228", "DayStage_12", "Stage203", "Stage190", "DayStage_18", "Stage210", "Stage165",
        "DayStage_41", "Stage201", "Stage213", "Stage202", "Stage161", "DayStage_25", "DayStage_16", "Stage159",
        "DayStage_2", "Stage191", "Stage214", "Stage178", "DayStage_55", "Stage154", "DayStage_49", "Stage148",
        "DayStage_10", "DayStage_46", "DayStage_23", "DayStage_21", "Stage243", "Stage240", "Stage227", "DayStage_28",
        "Stage172", "DayStage_48", "DayStage_13", "Stage189", "DayStage_45", "Stage223", "Stage242", "Stage181",
        "DayStage_20", "Stage175", "Stage198", "DayStage_27", "Stage224", "Stage169", "DayStage_22", "Stage231",
    ];

    /// <summary>
    /// DayNumber counts days from 1 January of year 1 and is never negative, so the remainder is a
    /// valid index. A day whose number divides evenly by the count gets "Stage218", the next day
    /// "DayStage_24", and the day before it the last entry, "Stage231". Adding or removing an entry
    /// changes the divisor and so moves nearly all dates, past ones included, to other puzzles;
    /// swapping two entries moves only the dates that fall on them.
    /// </summary>
    public static string PuzzleOf(DateOnly day) => Puzzles[day.DayNumber % Puzzles.Count];
}
