namespace PuzzleParade.Game;

/// <summary>The key to the chest is in the pelican's pouch, and it takes a long tug to get it out.</summary>
public sealed class DayStage_38 : Stage128
{
    protected override float TugRate => 1;

    protected override Vector2 MarkFor(Node keyhole) => keyhole.Position;
}
