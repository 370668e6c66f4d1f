namespace PuzzleParade.Engine;

/// <summary>One object of a template. A template lists them in drawing order, its root first.</summary>
/// <param name="Parent">The parent's place in that list; -1 for the root.</param>
public sealed record NodeBlueprint(string Name, string Id, int Parent)
{
    public Vector2 LocalPosition { get; init; }

    public Vector2 Size { get; init; }

    public Vector2 Pivot { get; init; }

    public Anchors Anchors { get; init; }

    public Vector2 Scale { get; init; }

    public float Angle { get; init; }

    public bool Active { get; init; }

    public bool TakesPointer { get; init; }

    public float? ClipRadius { get; init; }

    public List<Blueprint> Components { get; init; } = [];
}
