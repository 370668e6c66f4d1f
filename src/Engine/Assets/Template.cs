/*
 * Turns a flat list of blueprints into a live tree of nodes. Instantiate first builds every node
 * with its empty components, then fills the components through SceneMembers, and only then
 * attaches the root to its parent. Node and sprite references are written as places in the
 * template's two lists, so the order of either list must not change without the texts that point
 * into it.
 */
namespace PuzzleParade.Engine;

/// <summary>A tree of objects that can be put into the scene any number of times.</summary>
public sealed record Template(IReadOnlyList<NodeBlueprint> Nodes, IReadOnlyList<Sprite> Sprites)
{
    public const string CloneSuffix = "(Clone)";

    public string Name => Nodes[0].Name;

    /// <summary>Builds an instance, named with "(Clone)", as the front-most child of a parent, and wakes it.</summary>
    public Node Instantiate(Node parent)
    {
        var world = parent.World;
        var nodes = new List<Node>(Nodes.Count);
        var unfilled = new List<(Component Component, Blueprint Blueprint)>();
        // Filling waits for a second pass, because a component may refer to a node that comes
        // later in the list.
        foreach (var blueprint in Nodes)
        {
            var node = Build(world, blueprint);
            // Only nodes built so far are in the list, so a parent has to come before its
            // children.
            if (blueprint.Parent >= 0)
                node.AttachTo(nodes[blueprint.Parent]);
            nodes.Add(node);
            foreach (var part in blueprint.Components)
                unfilled.Add((node.Add(world.Assets.Types.Create(part.Kind)), part));
        }
        foreach (var (component, blueprint) in unfilled)
            Fill(component, blueprint, nodes);

        nodes[0].Name += CloneSuffix;
        nodes[0].IsInstance = true;
        // Attached last, so that the components have their values by the time the instance wakes.
        nodes[0].AttachTo(parent);
        return nodes[0];
    }

    private static Node Build(World world, NodeBlueprint blueprint) => new(world, blueprint.Name)
    {
        Id = blueprint.Id,
        LocalPosition = blueprint.LocalPosition,
        Size = blueprint.Size,
        Pivot = blueprint.Pivot,
        Anchors = blueprint.Anchors,
        Scale = blueprint.Scale,
        Angle = blueprint.Angle,
        TakesPointer = blueprint.TakesPointer,
        ClipRadius = blueprint.ClipRadius,
        Active = blueprint.Active,
    };

    /// <summary>
    /// Sets the named members of a component or of a nested record, and returns the target so that
    /// records can be filled inside a query. A name that SceneMembers does not know throws.
    /// </summary>
    private object Fill(object target, Blueprint blueprint, List<Node> nodes)
    {
        var members = SceneMembers.Of(target.GetType());
        foreach (var (name, texts) in blueprint.Values)
        {
            var type = members[name].Type;
            members[name].Set(target, SceneMembers.ItemType(type) is { } item
                ? SceneMembers.MakeList(type, texts.Select(text => Value(item, text, nodes)))
                : Value(type, texts[0], nodes));
        }
        // A record's Kind is the name of the list member it belongs to; records of one kind become
        // that list, in their written order.
        foreach (var records in blueprint.Records.GroupBy(record => record.Kind))
        {
            var member = members[records.Key];
            var item = SceneMembers.ItemType(member.Type)!;
            member.Set(target, SceneMembers.MakeList(member.Type,
                records.Select(record => Fill(Activator.CreateInstance(item)!, record, nodes))));
        }
        return target;
    }

    /// <summary>
    /// For a Node, "2" means nodes[2]; for a component type, the first component of that type on
    /// nodes[2], which must have one. Clips go by name, and all else is plain text.
    /// </summary>
    private object Value(Type type, string text, List<Node> nodes) =>
        type == typeof(Node) ? nodes[int.Parse(text)]
        : type.IsAssignableTo(typeof(Component)) ? nodes[int.Parse(text)].Components.First(type.IsInstanceOfType)
        : type == typeof(Sprite) ? Sprites[int.Parse(text)]
        : type == typeof(AudioClip) ? nodes[0].World.Assets.LoadClip(text)
        : SceneMembers.ParsePlain(type, text);
}
