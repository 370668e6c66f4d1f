namespace PuzzleParade.Game;

/// <summary>The shirts under the mud show that each twin wears the other's digits the other way round.</summary>
public sealed class DayStage_28 : Stage136
{
    protected override Vector2 Mark => Field.Position;

    protected override WrongAnswer Wrong => WrongAnswer.Cleared | WrongAnswer.Marked;
}
