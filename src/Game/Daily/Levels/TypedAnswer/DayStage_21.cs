namespace PuzzleParade.Game;

/// <summary>A path round the pool needs a slab at each corner too.</summary>
public sealed class DayStage_21 : Stage142
{
    protected override Vector2 Mark => Field.Position;

    protected override WrongAnswer Wrong => WrongAnswer.Cleared | WrongAnswer.Marked;
}
