namespace PuzzleParade.Game;

/// <summary>A lens makes the cheese bigger, but not its angles.</summary>
public class Stage132() : PlainTypedLevel("180")
{
    protected override Vector2 Mark => Field.Position;
}
