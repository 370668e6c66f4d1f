namespace PuzzleParade.Game;

/// <summary>The tenor reaches the note that breaks the glass only by sitting down on a bristling hedgehog.</summary>
public sealed class DayStage_39 : Stage127
{
    protected override float JudgingSeconds => 0.2f;

    protected override void OnPoorScore() => Lose();
}
