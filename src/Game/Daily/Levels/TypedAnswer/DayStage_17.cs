namespace PuzzleParade.Game;

/// <summary>The blocks show the right sum once their crocodile is in one piece.</summary>
public sealed class DayStage_17 : Stage146
{
    protected override Vector2 Mark => Field.Position;

    protected override WrongAnswer Wrong => WrongAnswer.Cleared | WrongAnswer.Marked;
}
