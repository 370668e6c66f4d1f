namespace PuzzleParade.Game;

/// <summary>Two flowers are the wings of a butterfly, which brings the kitten out of its box.</summary>
public sealed class DayStage_4 : Stage159
{
    /// <summary>Once the wings are one butterfly, it flies only by itself.</summary>
    protected override bool Moves => !IsJoined;
}
