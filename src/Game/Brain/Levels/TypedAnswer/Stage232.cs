namespace PuzzleParade.Game;

/// <summary>The honey pots that the bear gets for his empties become empties too.</summary>
public sealed class Stage232() : PlainTypedLevel("10")
{
    protected override Vector2 Mark => btn.Position;
}
