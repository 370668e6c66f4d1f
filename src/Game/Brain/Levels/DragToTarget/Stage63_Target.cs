namespace PuzzleParade.Game;

/// <summary>Marks a piece of <see cref="Stage63"/>.</summary>
public sealed class Stage63_Target : Component
{
    /// <summary>Set once the piece has been placed, after which it can no longer be moved.</summary>
    public bool isCanMove { get; set; }
}
