namespace PuzzleParade.Engine;

/// <summary>A component, or a record in one of its lists, with the values of its scene members.</summary>
/// <param name="Kind">The component's type; for a record, the member that lists it.</param>
/// <param name="Values">
/// One text for each value or list item. Objects, components and sprites are given by their place in the template.
/// </param>
public sealed record Blueprint(string Kind, Dictionary<string, string[]> Values, List<Blueprint> Records);
