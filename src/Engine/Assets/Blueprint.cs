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

/// <summary>A component, or a record in one of its lists, with the values of its scene members.</summary>
/// <param name="Kind">The component's type; for a record, the member that lists it.</param>
/// <param name="Values">
/// One text for each value or list item. Objects, components and sprites are given by their place in the template.
/// </param>
public sealed record Blueprint(string Kind, Dictionary<string, string[]> Values, List<Blueprint> Records);
