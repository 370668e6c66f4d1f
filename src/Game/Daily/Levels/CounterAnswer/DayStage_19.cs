namespace PuzzleParade.Game;

/// <summary>Shaken free of snow, the signpost shows another digit, and that both places lie the same way.</summary>
public sealed class DayStage_19 : Stage144
{
    protected override int Cap => 20;
}
