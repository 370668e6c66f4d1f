namespace PuzzleParade.Game;

/// <summary>The face that one piece of <see cref="Stage213"/> shows.</summary>
public sealed class Stage213_Item : Component
{
    public int index { get; set; }
}
