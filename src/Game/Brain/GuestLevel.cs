namespace PuzzleParade.Game;

/// <summary>A single puzzle that the host plays in place of its own run of levels. It cannot be skipped.</summary>
/// <param name="Label">Shown where the level's number would be.</param>
/// <param name="Won">Called at the right verdict.</param>
public sealed record GuestLevel(Template Template, string Label, Action Won);
