namespace PuzzleParade.Game;

/// <summary>Whatever their speeds, two who meet are equally far from the palm.</summary>
public sealed class DayStage_2 : Stage111
{
    protected override Vector2 Mark => Field.Position;

    protected override WrongAnswer Wrong => WrongAnswer.Cleared | WrongAnswer.Marked;
}
