namespace PuzzleParade.Game;

/// <summary>A saucer hides one of the croissants on the bill.</summary>
public sealed class DayStage_40 : Stage126
{
    protected override Vector2 Mark => text.Position;

    protected override bool MarksWrongPush => true;
}
