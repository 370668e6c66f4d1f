namespace PuzzleParade.Engine;

public static class EventDelivery
{
    /// <summary>The nearest object, from this one upwards, with a running handler of that kind.</summary>
    public static Node? Handler<T>(this Node? node)
    {
        while (node != null && !node.Components.Any(static component => component is T && component.IsRunning))
            node = node.Parent;
        return node;
    }

    /// <summary>Gives an event to the running handlers on this very object, and not to its parents.</summary>
    public static void Send<T>(this Node? node, Action<T> deliver)
    {
        foreach (var component in node?.Components.ToArray() ?? [])
        {
            if (component is T handler && component is { IsRunning: true, Node.IsDoomed: false })
                component.World.Guard(handler, deliver);
        }
    }
}
