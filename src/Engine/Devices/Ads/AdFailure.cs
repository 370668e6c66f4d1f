namespace PuzzleParade.Engine;

/// <summary>Why an advertisement could not be loaded or shown.</summary>
public sealed record AdFailure(string Message);
