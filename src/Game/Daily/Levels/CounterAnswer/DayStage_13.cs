namespace PuzzleParade.Game;

/// <summary>The pirates' sack holds wooden legs as well as boots.</summary>
public sealed class DayStage_13 : Stage150
{
    /// <summary>The sack's neck, which every poke loosens.</summary>
    [FromScene] private Flipbook progress = null!;

    protected override void OnPoked() => progress.Page++;
}
