namespace PuzzleParade.Game;

/// <summary>Marks a gap in the loading bar of <see cref="Stage63"/>.</summary>
public sealed class Stage63_Item : Component
{
    /// <summary>Whether the gap has been filled.</summary>
    public bool isPos { get; set; }
}
