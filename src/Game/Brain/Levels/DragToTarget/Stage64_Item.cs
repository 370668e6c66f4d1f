namespace PuzzleParade.Game;

/// <summary>Marks a piece of <see cref="Stage64"/> that has been picked up.</summary>
public sealed class Stage64_Item : Component
{
    /// <summary>Whether the piece has been placed for good.</summary>
    public bool isPos { get; set; }
}
