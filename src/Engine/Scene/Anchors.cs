namespace PuzzleParade.Engine;

/// <summary>Two places on a parent, from (0, 0) bottom left to (1, 1) top right.</summary>
public readonly record struct Anchors(Vector2 Min, Vector2 Max)
{
    public static readonly Anchors Centre = At(0.5f, 0.5f);

    public static readonly Anchors Fill = new(Vector2.Zero, Vector2.One);

    public static Anchors At(float x, float y) => new(new Vector2(x, y), new Vector2(x, y));
}
