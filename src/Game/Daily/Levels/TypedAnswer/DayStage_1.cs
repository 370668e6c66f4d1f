namespace PuzzleParade.Game;

/// <summary>A moon that rolls once round its twin turns twice.</summary>
public sealed class DayStage_1 : Stage110
{
    protected override Vector2 Mark => Field.Position;
}
