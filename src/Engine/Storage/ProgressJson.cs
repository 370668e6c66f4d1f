using System.Text.Json;

namespace PuzzleParade.Engine;

/// <summary>The store as one flat JSON object. Written out by hand, since the serialiser is slow to start.</summary>
internal static class ProgressJson
{
    /// <summary>The values in <paramref name="json"/>, or null when it is not one whole JSON object.</summary>
    public static Dictionary<string, object>? Read(Stream json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            Dictionary<string, object> values = [];
            foreach (JsonProperty property in document.RootElement.EnumerateObject())
                values[property.Name] = ReadValue(property.Value);
            return values;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            // The second kind stands for a root that is no object, or for text that is not Unicode.
            return null;
        }
    }

    public static byte[] Write(Dictionary<string, object> values)
    {
        using var json = new MemoryStream();
        using (var writer = new Utf8JsonWriter(json, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach ((var key, var value) in values)
            {
                writer.WritePropertyName(key);
                WriteValue(writer, value);
            }
            writer.WriteEndObject();
        }
        return json.ToArray();
    }

    private static object ReadValue(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number when value.TryGetInt32(out var number) => number,
        JsonValueKind.String => value.GetString()!,
        _ => new Foreign(value.GetRawText()),
    };

    private static void WriteValue(Utf8JsonWriter writer, object value)
    {
        if (value is int number)
            writer.WriteNumberValue(number);
        else if (value is Foreign foreign)
            writer.WriteRawValue(foreign.Json);
        else
            writer.WriteStringValue((string)value);
    }

    /// <summary>Neither an integer nor a string: no reason to give up the rest of the file, so it is carried.</summary>
    private sealed record Foreign(string Json);
}
