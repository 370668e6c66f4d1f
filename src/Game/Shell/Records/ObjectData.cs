using System.Text.Json.Nodes;

namespace PuzzleParade.Game;

/// <summary>An entry of the catalogue of objects.</summary>
public sealed class ObjectData(JsonObject json)
{
    public int id { get; } = json.ReadInt("id");

    public int count { get; } = json.ReadInt("count");

    public string type { get; } = json.ReadText("type");
}
