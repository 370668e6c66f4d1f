namespace PuzzleParade.Workshop;

/// <summary>The harmony of one bar: two notes for the bass, and three that lie close together under the tune.</summary>
internal sealed record Chord(string Root, string Fifth, string Triad)
{
    private static readonly Dictionary<string, Chord> ByName = new()
    {
        ["C"] = new("C3", "G2", "G3+C4+E4"),
        ["Dm"] = new("D3", "A2", "A3+D4+F4"),
        ["Em"] = new("E2", "B2", "G3+B3+E4"),
        ["F"] = new("F2", "C3", "A3+C4+F4"),
        ["G"] = new("G2", "D3", "G3+B3+D4"),
        ["Gm"] = new("G2", "D3", "G3+Bb3+D4"),
        ["Am"] = new("A2", "E3", "A3+C4+E4"),
        ["Bb"] = new("Bb2", "F2", "Bb3+D4+F4"),
    };

    /// <summary>Reads a chord a bar, as in "C Am F G".</summary>
    public static Chord[] Progression(string names) => [.. names.Split(' ').Select(name => ByName[name])];
}
