namespace PuzzleParade.Game;

/// <summary>No present cheers the king up; the only smile to be had is the word in the question.</summary>
public sealed class DayStage_10 : Stage153
{
    protected override Grip Grip => Grip.Centre;

    protected override Vector2 MarkFor(Node word) => word.Position;
}
