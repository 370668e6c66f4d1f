using System.Reflection;

namespace PuzzleParade.Engine;

/// <summary>Calls by name, as scene files and the native side make them.</summary>
public static class Operation
{
    /// <summary>The operation of that name, public or not, that takes that many arguments.</summary>
    public static MethodInfo? Find(Type? type, string name, int arguments) => type == null
        ? null
        : Array.Find(type.GetMethods(SceneMembers.DeclaredOnInstance),
            method => method.Name == name && method.GetParameters().Length == arguments)
            ?? Find(type.BaseType, name, arguments);

    /// <summary>Calls it on the first component of an object that has it, or else on the object itself.</summary>
    internal static void Call(Node node, string name, object? argument)
    {
        foreach (var receiver in node.Components.Append<object>(node))
        {
            if (Find(receiver.GetType(), name, argument == null ? 0 : 1) is not { } method)
                continue;
            object[] arguments = argument switch
            {
                null => [],
                string text => [SceneMembers.ParsePlain(method.GetParameters()[0].ParameterType, text)],
                _ => [argument],
            };
            method.Invoke(receiver, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            return;
        }
        throw new InvalidOperationException($"Nothing on '{node.Name}' has an operation '{name}'.");
    }
}
