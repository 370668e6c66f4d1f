namespace PuzzleParade.Game;

/// <summary>The magician's rings only lie on one another, so none needs cutting.</summary>
public sealed class DayStage_3 : Stage112
{
    protected override Vector2 Mark => Controls.Count.Position;
}
