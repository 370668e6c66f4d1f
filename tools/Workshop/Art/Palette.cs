namespace PuzzleParade.Workshop;

/// <summary>The game's colours, which scenes and drawings call by name.</summary>
public static class Palette
{
    private static readonly Dictionary<string, string> Colours = new()
    {
        ["paper"] = "#fff8eb",
        ["ink"] = "#33304a",
        ["coral"] = "#ff6b5e",
        ["sun"] = "#ffc53d",
        ["leaf"] = "#3cc480",
        ["sky"] = "#3fa9f5",
        ["plum"] = "#8d6be8",
        ["white"] = "#ffffff",
        ["clear"] = "#ffffff00",
    };

    /// <summary>The hex form of a named colour; any other text as it is.</summary>
    public static string Resolve(string colour) => Colours.GetValueOrDefault(colour, colour);
}
