/*
 * Turns the components of a scene object, and the calls in its click attribute, into blueprints
 * whose values are plain strings. Resolve does the central work: a sprite becomes an index into
 * Sprites, an object reference becomes an object index, and other text is checked and kept. The
 * object list is shared with the caller and must be complete before Compile runs, since a
 * reference may point to any object in the scene. Sprites fills up over all calls, so it is to be
 * read afterwards.
 */
using System.IO.Enumeration;
using System.Reflection;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using PuzzleParade.Game;

namespace PuzzleParade.Workshop;

/// <summary>Checks a scene's components against their types, and resolves what their attributes name.</summary>
public sealed partial class ComponentCompiler(List<SceneObject> objects, Sketchbook sketchbook)
{
    /// <summary>
    /// Blueprints hold positions in this list, so it may only be appended to, never reordered.
    /// </summary>
    public List<Sprite> Sprites { get; } = [];

    /// <summary>
    /// The element must be known to be a component; the lookup result is not checked for null here.
    /// </summary>
    public static Type TypeOf(XElement component) => GameApp.Types.Find(component.Tag())!;

    /// <summary>
    /// Components come first, then a BoundClick for each call between semicolons: "A;B(1)" gives
    /// two. A trailing semicolon leaves an empty call, which Bind refuses. The result is lazy, so
    /// errors surface as it is enumerated.
    /// </summary>
    public IEnumerable<Blueprint> Compile(SceneObject owner) =>
        owner.Components.Select(component => Compile(component, TypeOf(component), owner))
            .Concat((owner.Element.Text("click")?.Split(';') ?? []).Select(call => Bind(call.Trim(), owner)));

    /// <summary>
    /// Also compiles the records inside a component, calling itself with the list's item type.
    /// </summary>
    private Blueprint Compile(XElement element, Type type, SceneObject owner)
    {
        var members = SceneMembers.Of(type);
        var blueprint = new Blueprint(element.Tag(), [], []);
        // A picture drawn for this element travels as an annotation, as it has no name that could
        // be looked up.
        if (element.Annotation<Sprite>() is { } picture)
            blueprint.Values[nameof(Image.Sprite)] = [Keep(picture)];
        foreach (var attribute in element.Attributes())
        {
            var member = Member(attribute.Name.LocalName);
            // In a list, one word may stand for several items, for instance through a pattern with
            // *. A single member must resolve to exactly one, or One throws.
            blueprint.Values[member.Info.Name] = SceneMembers.ItemType(member.Type) is { } item
                ? [.. element.Words(attribute.Name.LocalName).SelectMany(word => Resolve(item, word, element, owner))]
                : [One([.. Resolve(member.Type, attribute.Value, element, owner)], attribute.Value, element)];
        }
        foreach (var record in element.Elements())
        {
            var item = SceneMembers.ItemType(Member(record.Tag()).Type)
                ?? throw new ContentException(record, $"'{record.Name}' is not a list");
            blueprint.Records.Add(Compile(record, item, owner));
        }

        // A record's kind is its tag, so it is mapped to the member's own name before the
        // comparison with the required names.
        var given = blueprint.Values.Keys.Concat(blueprint.Records.Select(record => members[record.Kind].Info.Name));
        if (RequiredMembers(type).Except(given).FirstOrDefault() is { } missing)
            throw new ContentException(element, $"<{element.Name}> needs '{missing}'");
        return blueprint;

        SceneMember Member(string name) => members.GetValueOrDefault(name) ?? throw new ContentException(element,
            $"<{element.Name}> has no field '{name}'; it has "
            + string.Join(", ", members.Values.Select(member => member.Info.Name).Distinct()));
    }

    /// <summary>
    /// Returns the strings to store for one word. Just the branch for nodes and components can
    /// yield more than one.
    /// </summary>
    private IEnumerable<string> Resolve(Type type, string text, XElement where, SceneObject owner)
    {
        if (type == typeof(Sprite))
            return [Keep(sketchbook.Find(text, where).ToSprite(text))];
        if (type == typeof(AudioClip))
        {
            return Sounds.Names.Contains(text)
                ? [text]
                : throw new ContentException(where, $"there is no sound '{text}'");
        }
        if (type == typeof(Node) || type.IsAssignableTo(typeof(Component)))
        {
            // A matched object without the wanted component is an error, not skipped, so a pattern
            // has to fit suitable objects alone.
            return Find(text, where, owner).Select(found =>
                type == typeof(Node) || found.Components.Any(part => TypeOf(part).IsAssignableTo(type))
                    ? $"{found.Index}"
                    : throw new ContentException(where, $"'{text}' has no {type.Name}"));
        }
        var plain = type == typeof(Color) ? Palette.Resolve(text) : text;
        try
        {
            // The parsed value is thrown away: this is a check, and the text is what gets stored.
            // Colours are stored as Palette resolved them.
            SceneMembers.ParsePlain(type, plain);
            return [plain];
        }
        catch (Exception error) when (error is FormatException or OverflowException or InvalidCastException)
        {
            throw new ContentException(where, $"'{text}' is no {type.Name}. {error.Message}");
        }
    }

    /// <summary>
    /// The objects that a name, an id, a pattern with * or a path of those stands for. They are sought below the
    /// asking object first and then ever further up, so that a kit piece finds its own parts.
    /// </summary>
    private List<SceneObject> Find(string reference, XElement where, SceneObject owner)
    {
        if (reference == ".")
            return [owner];
        // Reversed to run from the object upwards, as SelfAndAncestors does. "Menu/Close" becomes
        // [Close, Menu]: the object must fit Close and its direct parent Menu. With too few
        // ancestors the count falls short and nothing matches.
        var path = reference.Split('/').Reverse().ToArray();
        var matches = objects.FindAll(each => each.SelfAndAncestors().Take(path.Length)
            .Where((step, i) => Fits(path[i], step.Name) || Fits(path[i], step.Id)).Count() == path.Length);
        // The nearest scope with any match wins, and all matches within it are returned; those
        // further out are ignored.
        return owner.SelfAndAncestors()
            .Select(scope => matches.FindAll(match => match.SelfAndAncestors().Contains(scope)))
            .FirstOrDefault(found => found.Count > 0)
            ?? throw new ContentException(where, $"there is no object '{reference}'");

        // An object without a name must not match, even for the pattern *.
        static bool Fits(string pattern, string name) =>
            name != "" && FileSystemName.MatchesSimpleExpression(pattern, name, ignoreCase: false);
    }

    /// <summary>"Operation", "Operation(argument)" or "Object.Operation".</summary>
    private Blueprint Bind(string call, SceneObject button)
    {
        var where = button.Element;
        var parts = Call().Match(call) is { Success: true } match
            ? match.Groups
            : throw new ContentException(where, $"'{call}' is not a call");
        var (method, argument) = (parts["method"].Value, parts["argument"]);
        // "Show" has no argument, "Show(2)" has one, and "Show()" also counts as one, with empty
        // text.
        var arguments = argument.Success ? 1 : 0;

        // Without a named object, the button and its ancestors are asked. False sorts before true
        // and MinBy keeps the first of equals, so an operation that is not built in beats a
        // built-in one, and then the nearest wins. If none has it, the button itself receives the
        // call.
        var receiver = parts["object"].Success
            ? One(Find(parts["object"].Value, where, button), parts["object"].Value, where)
            : button.SelfAndAncestors().Where(each => OperationOn(each) != null)
                .MinBy(each => Operation.IsBuiltIn(OperationOn(each)!)) ?? button;
        // Operations of the node itself are the last resort, after those of its components.
        var operation = OperationOn(receiver) ?? Operation.Find(typeof(Node), method, arguments)
            ?? throw new ContentException(where, $"nothing here has an operation for '{call}'");

        var blueprint = new Blueprint(nameof(BoundClick), [], []);
        blueprint.Values[nameof(BoundClick.Receiver)] = [$"{receiver.Index}"];
        blueprint.Values[nameof(BoundClick.Method)] = [method];
        // A node argument is stored as an object index, apart from other arguments, which are
        // stored as text.
        if (operation.GetParameters() is [{ ParameterType: var type }])
        {
            blueprint.Values[type == typeof(Node) ? nameof(BoundClick.NodeArgument) : nameof(BoundClick.Argument)] =
                [One([.. Resolve(type, argument.Value, where, button)], argument.Value, where)];
        }
        return blueprint;

        MethodInfo? OperationOn(SceneObject each) => each.Components
            .Select(part => Operation.Find(TypeOf(part), method, arguments)).OfType<MethodInfo>()
            .MinBy(Operation.IsBuiltIn);
    }

    private string Keep(Sprite sprite)
    {
        // Equal sprites share one entry, but size and name must agree as well.
        var index = Sprites.FindIndex(kept => kept == sprite && kept.Size == sprite.Size && kept.Name == sprite.Name);
        if (index < 0)
            Sprites.Add(sprite);
        return $"{(index < 0 ? Sprites.Count - 1 : index)}";
    }

    private static T One<T>(List<T> found, string reference, XElement where) => found.Count == 1
        ? found[0]
        : throw new ContentException(where, $"{found.Count} objects answer to '{reference}'; give the one meant an id");

    /// <summary>
    /// A member is required if it is declared as not null and yet is null on a fresh instance. One
    /// with a default, or of a value type, may be left out. The type needs a constructor without
    /// parameters.
    /// </summary>
    private static IEnumerable<string> RequiredMembers(Type type)
    {
        var blank = Activator.CreateInstance(type)!;
        var nullability = new NullabilityInfoContext();
        return SceneMembers.Of(type).Values
            .Where(member => member.Get(blank) == null && NullabilityState.NotNull == (member.Info is FieldInfo field
                ? nullability.Create(field)
                : nullability.Create((PropertyInfo)member.Info)).ReadState)
            .Select(member => member.Info.Name);
    }

    /// <summary>
    /// The argument reaches to the last bracket, so it may contain brackets: "Set(a(b))" passes
    /// "a(b)".
    /// </summary>
    [GeneratedRegex(@"^(?:(?<object>[^().]+)\.)?(?<method>\w+)(?:\((?<argument>.*)\))?$")]
    private static partial Regex Call();
}
