using System.Text.Json;

namespace PuzzleParade.Engine;

/// <summary>Named values that change how a <see cref="HoleMask"/> or a <see cref="Line"/> is drawn.</summary>
public sealed class Material
{
    private readonly Dictionary<string, Vector2> _values = [];

    internal int Version { get; private set; }

    public float GetFloat(string name) => GetVector(name).X;

    public Vector2 GetVector(string name) => _values.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => SetVector(name, new Vector2(value, 0));

    public void SetVector(string name, Vector2 value)
    {
        _values[name] = value;
        Version++;
    }

    /// <summary>A JSON object of numbers.</summary>
    internal static Material Parse(string json)
    {
        var material = new Material();
        using var document = JsonDocument.Parse(json);
        foreach (var value in document.RootElement.EnumerateObject())
            material.SetFloat(value.Name, value.Value.GetSingle());
        return material;
    }
}
