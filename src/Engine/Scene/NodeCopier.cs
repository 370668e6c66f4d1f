/*
 * Duplicates a node tree in two passes. CopyTree first builds the nodes and bare components,
 * recording each original with its twin in _copies; CopyData then fills the components' fields by
 * reflection. The passes cannot be merged, because a field may point to any node or component in
 * the tree and Redirect can only swap in twins already recorded.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace PuzzleParade.Engine;

/// <summary>Copies a live tree: its placement and the data of its components, but not their listeners.</summary>
internal sealed class NodeCopier
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> DataFields = new();

    /// <summary>
    /// Keyed by identity, so originals that compare equal still get separate twins.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);

    public static Node Copy(Node original, Node parent)
    {
        var copier = new NodeCopier();
        var copy = copier.CopyTree(original);
        foreach (var component in original.Tree().SelectMany(node => node.Components))
            copier.CopyData(component, copier._copies[component]);
        copy.Name += Template.CloneSuffix;
        // Joins the parent last, when the fields are already filled.
        copy.AttachTo(parent);
        return copy;
    }

    private Node CopyTree(Node original)
    {
        var copy = new Node(original.World, original.Name)
        {
            Id = original.Id,
            LocalPosition = original.LocalPosition,
            Size = original.Size,
            Pivot = original.Pivot,
            Anchors = original.Anchors,
            Scale = original.Scale,
            Angles = original.Angles,
            TakesPointer = original.TakesPointer,
            ClipRadius = original.ClipRadius,
            Active = original.Active,
        };
        _copies[original] = copy;
        foreach (var component in original.Components)
        {
            // The component type needs a public parameterless constructor, or this throws.
            var twin = copy.Add((Component)Activator.CreateInstance(component.GetType())!);
            twin.Enabled = component.Enabled;
            _copies[component] = twin;
        }
        foreach (var child in original.Children)
            CopyTree(child).AttachTo(copy);
        return copy;
    }

    /// <summary>
    /// Returns the object it filled because a struct record arrives boxed, and the values are set
    /// inside that box.
    /// </summary>
    private object CopyData(object original, object copy)
    {
        foreach (var field in DataFields.GetOrAdd(original.GetType(), FindDataFields))
            field.SetValue(copy, Redirect(field.GetValue(original)));
        return copy;
    }

    /// <summary>
    /// With a inside the tree and x outside, a list [a, x] becomes a new list [a's twin, x]. A
    /// record held in two places becomes two records.
    /// </summary>
    private object? Redirect(object? value) => value switch
    {
        Node or Component => _copies.GetValueOrDefault(value, value),
        IList list => SceneMembers.MakeList(list.GetType(), list.Cast<object?>().Select(Redirect)),
        not null when IsRecord(value.GetType()) => CopyData(value, Activator.CreateInstance(value.GetType())!),
        _ => value,
    };

    /// <summary>
    /// Climbs type by type, as reflection omits a base class's private fields. It stops before
    /// Component, so CopyTree carries Enabled over itself.
    /// </summary>
    private static FieldInfo[] FindDataFields(Type type) => type == typeof(Component) || type == typeof(object)
        ? []
        :
        [
            .. type.GetFields(SceneMembers.DeclaredOnInstance).Where(field => IsData(field.FieldType)),
            .. FindDataFields(type.BaseType!),
        ];

    /// <summary>
    /// A field refused here keeps what the twin's constructor gave it.
    /// </summary>
    private static bool IsData(Type type) =>
        type.IsValueType || type == typeof(string) || type == typeof(Sprite) || type == typeof(AudioClip)
        || type == typeof(Material) || type == typeof(Node) || type.IsAssignableTo(typeof(Component))
        || (SceneMembers.ItemType(type) is { } item && (IsData(item) || IsRecord(item)));

    /// <summary>An item of a list that a scene file writes as child elements.</summary>
    private static bool IsRecord(Type type) => SceneMembers.Of(type).Count > 0;
}
