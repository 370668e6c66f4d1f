using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace PuzzleParade.Game;

/// <summary>Forgiving reading of arrays of records, which may come from a store that anyone can edit.</summary>
public static class JsonRecords
{
    /// <summary>Null when the text is not a JSON array.</summary>
    public static JsonArray? ParseArray(string text)
    {
        try
        {
            return JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false }) as JsonArray;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>A number or a string of digits; anything else is 0.</summary>
    public static int ReadInt(this JsonObject record, string field) =>
        int.TryParse(record.ReadText(field), CultureInfo.InvariantCulture, out var value) ? value : 0;

    public static string ReadText(this JsonObject record, string field) => record[field]?.ToString() ?? "";
}
