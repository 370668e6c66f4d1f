namespace PuzzleParade.Game;

/// <summary>The lantern has no flame, but fireflies will do, and one of them poses as a star.</summary>
public sealed class DayStage_48 : Stage118
{
    protected override Vector2 MarkFor(Node result) => result.Position;

    // Counting before the drop is judged makes it take one drop more: that of the last piece.
    protected override void Drop(Node piece)
    {
        piece.SendToBack();
        WinIfOneIsLeft();
        Judge(piece);
    }
}
