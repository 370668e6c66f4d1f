/*
 * Reads the game's language file once and serves its rows by key, beside a table that pairs each
 * language's field in the file with its code and device language. The first use of the rows
 * triggers the read, and later uses share that result. Nothing here checks that a row has a text
 * for each listed language.
 */
using System.Text.Json;

namespace PuzzleParade.Workshop;

/// <summary>The language file as the Workshop checks it.</summary>
public static class Translations
{
    /// <summary>The file's field for each language. <c>--lang</c> takes the field or the code.</summary>
    public static readonly (string Field, string Code, DeviceLanguage Language)[] Languages =
    [
        ("english", "en", DeviceLanguage.English),
        ("chinese", "zh", DeviceLanguage.ChineseSimplified),
        ("traditionalChinese", "zh-TW", DeviceLanguage.ChineseTraditional),
        ("japanese", "ja", DeviceLanguage.Japanese),
        ("portuguese", "pt", DeviceLanguage.Portuguese),
        ("spanish", "es", DeviceLanguage.Spanish),
        ("russian", "ru", DeviceLanguage.Russian),
        ("french", "fr", DeviceLanguage.French),
        ("arabic", "ar", DeviceLanguage.Arabic),
        ("german", "de", DeviceLanguage.German),
        ("thai", "th", DeviceLanguage.Thai),
    ];

    /// <summary>
    /// Lazy also keeps an exception that Load throws, so a bad file fails the same way at each use,
    /// and edits after the first read go unseen.
    /// </summary>
    private static readonly Lazy<Dictionary<string, Dictionary<string, string>>> Loaded = new(Load);

    public static string File => Path.Combine(Repository.Content, "Configs", "Json", "language.json");

    /// <summary>Each row's texts by field, by key.</summary>
    public static IReadOnlyDictionary<string, Dictionary<string, string>> Rows => Loaded.Value;

    private static Dictionary<string, Dictionary<string, string>> Load()
    {
        try
        {
            Dictionary<string, Dictionary<string, string>> rows = [];
            // Written in full because File here means the property above.
            var json = System.IO.File.ReadAllText(File);
            foreach (var row in JsonSerializer.Deserialize<Dictionary<string, string>[]>(json)!)
            {
                // The whole row is stored, so its "key" entry stays among the texts.
                if (!rows.TryAdd(row["key"], row))
                    throw new ContentException(File, $"the key '{row["key"]}' has two rows");
            }
            return rows;
        }
        catch (JsonException error)
        {
            // LineNumber counts from zero, so an error on the file's first line is reported as
            // (1).
            throw new ContentException($"{File}({error.LineNumber + 1})", error.Message);
        }
    }
}
