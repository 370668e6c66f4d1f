namespace PuzzleParade.Game;

/// <summary>Two opposite cabins are enough to count a big wheel that is lost in fog.</summary>
public sealed class DayStage_30() : PlainTypedLevel("24")
{
    protected override Vector2 Mark => Field.Position;
}
