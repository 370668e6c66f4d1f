namespace PuzzleParade.Game;

/// <summary>The referee has no red card, but the corner flag will pass for one.</summary>
public sealed class DayStage_52 : Stage113
{
    protected override Hand NewHand() => new PointerDrag { Takes = IsPiece, Dropped = Judge };
}
