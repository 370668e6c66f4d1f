namespace PuzzleParade.Game;

/// <summary>The kittens have gone to bed in the drawers, and so have some who are not kittens.</summary>
public sealed class DayStage_37 : Stage129
{
    protected override Vector2 Mark => text.Position;

    protected override bool MarksWrongPush => true;
}
