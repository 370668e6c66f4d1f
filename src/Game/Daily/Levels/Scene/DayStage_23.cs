namespace PuzzleParade.Game;

/// <summary>The Great Bear is in the sky, and shows once the lamp and the fire are out.</summary>
public sealed class DayStage_23 : Stage140
{
    protected override Vector2 RightMark(Node found) => found.Position;
}
