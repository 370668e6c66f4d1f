namespace PuzzleParade.Engine;

/// <summary>What the network is told about the audience. Made by an <see cref="AdRequestBuilder"/>.</summary>
public sealed record AdRequest(
    IReadOnlyList<string> TestDevices,
    IReadOnlyList<string> Keywords,
    AdGender Gender,
    DateOnly? Birthday,
    bool? ChildDirected,
    IReadOnlyDictionary<string, string> Extras);
