using System.Collections.Concurrent;
using System.Reflection;

namespace PuzzleParade.Engine;

/// <summary>Which kinds of component have a <c>Tick</c> of their own, found once for each kind.</summary>
internal static class TicksByItself
{
    private static readonly ConcurrentDictionary<Type, bool> Kinds = [];

    public static bool Of(Type type) => Kinds.GetOrAdd(type, static kind =>
        kind.GetMethod("Tick", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
            != typeof(Component));
}
