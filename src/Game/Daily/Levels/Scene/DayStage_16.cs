namespace PuzzleParade.Game;

/// <summary>Shake corn out of a sack, and clear the sacks off the rocket engine that will pop it.</summary>
public sealed class DayStage_16 : Stage147
{
    private const int Kernels = 8;

    [FromScene] private Flipbook progress = null!;

    protected override int Speed => 1;

    // A sack that is held still spills nothing, so the last kernel waits for the corn itself.
    protected override void ShowProgress(float share, bool fallen) =>
        progress.Page = fallen ? Kernels : Math.Min((int)(share * Kernels), Kernels - 1);
}
