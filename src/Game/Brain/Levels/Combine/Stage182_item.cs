namespace PuzzleParade.Game;

/// <summary>One of <see cref="Stage182"/>'s blobs.</summary>
public sealed class Stage182_item : Component
{
    /// <summary>How many of the starting pieces it holds.</summary>
    public int index { get; set; } = 1;
}
