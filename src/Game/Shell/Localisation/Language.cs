using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace PuzzleParade.Game;

/// <summary>Every text that the player reads, by key, in the device's language.</summary>
public static class Language
{
    private const string Resource = "Configs/Json/language";

    // The tables never change, so runs that share their data share them too.
    private static readonly ConditionalWeakTable<IDataFolder, Tables> languages = [];

    /// <summary>A key that is not known gives an empty text, and an error in the log.</summary>
    public static string GetNativeLanguage(string key)
    {
        if (Loaded().Of(World.Current.Device.Language).TryGetValue(key, out var text))
            return text;
        Log.Error($"没有这个key：{key}");
        return "";
    }

    /// <summary>A text with its "{0}" and so on filled in.</summary>
    public static string Format(string key, params object[] args) =>
        string.Format(CultureInfo.InvariantCulture, GetNativeLanguage(key), args);

    /// <summary>Reads the tables now rather than at the first lookup.</summary>
    public static void LoadAllLanguage() => Loaded();

    private static Tables Loaded() =>
        languages.GetValue(World.Current.Device.Data, static _ => new Tables(World.Current.Assets.LoadText(Resource)));

    private static string FieldOf(DeviceLanguage language) => language switch
    {
        DeviceLanguage.Chinese or DeviceLanguage.ChineseSimplified => "chinese",
        DeviceLanguage.ChineseTraditional => "traditionalChinese",
        DeviceLanguage.Japanese => "japanese",
        DeviceLanguage.Portuguese => "portuguese",
        DeviceLanguage.Spanish => "spanish",
        DeviceLanguage.Russian => "russian",
        DeviceLanguage.French => "french",
        DeviceLanguage.Arabic => "arabic",
        DeviceLanguage.German => "german",
        DeviceLanguage.Thai => "thai",
        _ => "english",
    };

    private sealed class Tables
    {
        private readonly Dictionary<string, Dictionary<string, string>> _byField = [];

        public Tables(string json)
        {
            using var rows = JsonDocument.Parse(json);
            foreach (var row in rows.RootElement.EnumerateArray())
            {
                var key = row.GetProperty("key").ToString();
                foreach (var cell in row.EnumerateObject())
                {
                    if (!_byField.TryGetValue(cell.Name, out var table))
                        _byField[cell.Name] = table = [];
                    table[key] = cell.Value.ToString();
                }
            }
        }

        public Dictionary<string, string> Of(DeviceLanguage language) => _byField[FieldOf(language)];
    }
}
