namespace PuzzleParade.Game;

/// <summary>The saw is smooth, and the zigzag on the snowman's jumper would make fine teeth.</summary>
public sealed class DayStage_50 : Stage116
{
    protected override Grip Grip => Grip.Offset;
}
