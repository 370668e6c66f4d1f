/*
 * Lists the languages a device can report, with Other for the rest.
 */
namespace PuzzleParade.Engine;

public enum DeviceLanguage
{
    English,
    Chinese,
    ChineseSimplified,
    ChineseTraditional,
    Japanese,
    Portuguese,
    Spanish,
    Russian,
    French,
    Arabic,
    German,
    Thai,
    Other,
}
