namespace PuzzleParade.Game;

/// <summary>Levels tell the objects of their scenes apart by name.</summary>
public static class NameProbe
{
    public static Predicate<Node> Is(params string[] names) => node => names.Contains(node.Name);

    public static Predicate<Node> Contains(params string[] parts) => node => parts.Any(node.Name.Contains);

    public static Predicate<Node> Or(this Predicate<Node> first, Predicate<Node> second) =>
        node => first(node) || second(node);
}
