namespace PuzzleParade.Game;

/// <summary>The tall customers are penguins in long coats, but not as many in each.</summary>
public sealed class DayStage_36 : Stage130
{
    protected override Vector2 Mark => text.Position;

    protected override bool MarksWrongPush => true;
}
