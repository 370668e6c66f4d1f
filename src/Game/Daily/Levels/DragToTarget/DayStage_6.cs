namespace PuzzleParade.Game;

/// <summary>No water will put a volcano out, but the picnic's cork just fits it.</summary>
public sealed class DayStage_6 : Stage157
{
    protected override Grip Grip => Grip.Centre;

    protected override Vector2 MarkFor(Node pill) => pill.Position;
}
