using System.Reflection;

namespace PuzzleParade.Engine;

/// <summary>The components that templates may name: the engine's own and those of some more assemblies.</summary>
public sealed class ComponentTypes(params Assembly[] assemblies)
{
    private readonly Dictionary<string, Type> _types = assemblies.Prepend(typeof(Component).Assembly)
        .SelectMany(assembly => assembly.GetExportedTypes())
        .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract)
        .ToDictionary(type => type.Name);

    public Type? Find(string name) => _types.GetValueOrDefault(name);

    internal Component Create(string name) => (Component)Activator.CreateInstance(
        Find(name) ?? throw new GameDataException($"The game's data is of another version: it asks for {name}."))!;
}
