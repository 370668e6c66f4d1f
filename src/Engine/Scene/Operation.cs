using System.Reflection;

namespace PuzzleParade.Engine;

/// <summary>Calls by name, as scene files and the native side make them.</summary>
public static class Operation
{
    /// <summary>The operation of that name with that many arguments; of the engine's, only public ones.</summary>
    public static MethodInfo? Find(Type? type, string name, int arguments) => type == null
        ? null
        : Array.Find(type.GetMethods(SceneMembers.DeclaredOnInstance),
            method => method.Name == name && method.GetParameters().Length == arguments
                && (method.IsPublic || !IsBuiltIn(method)))
            ?? Find(type.BaseType, name, arguments);

    /// <summary>Whether it comes with the engine. A script's operation of the same name goes first.</summary>
    public static bool IsBuiltIn(MethodInfo operation) => operation.Module == typeof(Operation).Module;

    /// <summary>Calls it on the first component of an object that has it, or else on the object itself.</summary>
    internal static void Call(Node node, string name, object? argument)
    {
        var (receiver, method) = node.Components.Append<object>(node)
            .Select(each => (Receiver: each, Method: Find(each.GetType(), name, argument == null ? 0 : 1)))
            .Where(each => each.Method != null)
            .OrderBy(each => IsBuiltIn(each.Method!))
            .FirstOrDefault();
        if (method == null)
            throw new InvalidOperationException($"Nothing on '{node.Name}' has an operation '{name}'.");
        object[] arguments = argument switch
        {
            null => [],
            string text => [SceneMembers.ParsePlain(method.GetParameters()[0].ParameterType, text)],
            _ => [argument],
        };
        method.Invoke(receiver, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }
}
