/*
 * Compiles a scene in two passes. Add walks the elements from parent to child, with Place working
 * out box, centre, picture and shadow, and records a SceneObject and a node for each. Then
 * ComponentCompiler fills in the components, when every object that they may refer to exists. The
 * lists and the sketchbook belong to a single scene and are not cleared, so an instance is good
 * for one call of Compile.
 */
using System.Xml.Linq;
using PuzzleParade.Game;
using SkiaSharp;

namespace PuzzleParade.Workshop;

/// <summary>
/// Makes a template of a scene. Scenes are written as pictures are, from the top left with y down; the engine
/// measures from pivots with y up, and this is the one place where the two meet.
/// </summary>
public sealed class SceneCompiler
{
    /// <summary>How far outside its parent a drawing that finds its own rectangle may reach.</summary>
    private const float Overhang = 500;

    private static readonly string[] PlacementAttributes =
        ["name", "id", "at", "size", "rect", "pivot", "anchor", "scale", "rotate", "hidden", "hit", "clip"];

    private static readonly string[] ImageAttributes = ["color", "radius", "lip", "fill", "fillFrom"];

    private static readonly string[] PictureAttributes =
        [.. PlacementAttributes, .. ImageAttributes, .. Sketchbook.PictureAttributes, "on", "shadow"];

    /// <summary>
    /// Serves twice: its keys decide which tags become objects, and its values which attributes
    /// they may carry.
    /// </summary>
    private static readonly Dictionary<string, string[]> Tags = new()
    {
        ["scene"] = PlacementAttributes,
        ["group"] = PlacementAttributes,
        ["box"] = [.. PlacementAttributes, .. ImageAttributes],
        ["img"] = PictureAttributes,
        ["button"] = [.. PictureAttributes, "click"],
        ["text"] = [.. PlacementAttributes, "color", "font", "min", "align", "wrap", "key", "value"],
    };

    private readonly Sketchbook _sketchbook = new();
    /// <summary>
    /// Runs parallel to the list of nodes: an object's Index is its position in both.
    /// </summary>
    private readonly List<SceneObject> _objects = [];
    private readonly List<NodeBlueprint> _nodes = [];
    private readonly ComponentCompiler _components;

    /// <summary>
    /// Passes the list itself while it is still empty; the component compiler sees the objects that
    /// Add puts in later.
    /// </summary>
    public SceneCompiler() => _components = new ComponentCompiler(_objects, _sketchbook);

    public Template Compile(string name, XElement scene)
    {
        // Art is defined before any object is placed, so it may stand after its first use.
        foreach (var art in scene.Descendants("art"))
            _sketchbook.Define(art);
        Add(scene, null);
        foreach (var each in _objects)
            _nodes[each.Index].Components.AddRange(_components.Compile(each));
        // The root takes the template's name only now; references were resolved by the name
        // written in the scene.
        _nodes[0] = _nodes[0] with { Name = name };
        return new Template(_nodes, _components.Sprites);
    }

    private void Add(XElement element, SceneObject? parent)
    {
        element.AllowOnly(Tags[element.Tag()]);
        var outer = parent?.Box ?? SKRect.Create(World.ScreenSize.X, World.ScreenSize.Y);
        // These shapes become the element's own picture. With 'art' or 'radius' it has another
        // look already, and shapes inside it are treated as scenery.
        var ownsShapes = element.Tag() is "img" or "button" && element.Text("art") == null
            && element.Text("radius") == null && element.Elements().Any(Sketchbook.IsShape);
        var (box, centre, art, shadow) = Place(element, outer, ownsShapes);

        var pivot = element.Pair("pivot") ?? Middle(box);
        var made = new SceneObject(element, parent, _objects.Count, box, pivot);
        _objects.Add(made);
        AddImpliedComponents(made, art, shadow);
        // Written components follow the implied ones. Both must be in before TakesPointer is
        // called, as it looks through them for widgets.
        made.Components.AddRange(element.Elements().Where(IsComponent));

        var size = new Vector2(box.Width, box.Height);
        // From the parent's pivot to this one, still with y down. In a 200 by 100 parent with its
        // pivot at 100,50, a 40 by 20 child at 30,20 gives -70,-30; turning y over makes that
        // -70,30, to the left and above.
        var place = centre + pivot - Middle(box) - (parent?.Pivot ?? Middle(outer));
        // The pivot becomes a fraction from the bottom left: 0,0 in a box of 40 by 20 is 0,1. A
        // box without area gets the middle instead, avoiding division by zero. The angle changes
        // sign along with y.
        _nodes.Add(new NodeBlueprint(made.Name, made.Id, parent?.Index ?? -1)
        {
            LocalPosition = place with { Y = -place.Y },
            Size = size,
            Pivot = box.Width * box.Height == 0
                ? new Vector2(0.5f)
                : new Vector2(pivot.X - box.Left, box.Bottom - pivot.Y) / size,
            Anchors = AnchorsOf(element),
            Scale = element.Pair("scale") ?? Vector2.One,
            Angle = 0 - (element.Number("rotate") ?? 0),
            Active = element.Flag("hidden") != true,
            TakesPointer = TakesPointer(made),
            ClipRadius = element.Number("clip"),
        });
        AddChildren(made, element.Elements().Where(child => !(ownsShapes && Sketchbook.IsShape(child))));
    }

    private void AddChildren(SceneObject parent, IEnumerable<XElement> children)
    {
        // Shapes that stand loose among the objects are scenery: each run of them becomes one picture.
        List<XElement> scenery = [];
        foreach (var child in children)
        {
            if (Sketchbook.IsShape(child))
            {
                scenery.Add(child.Copy());
            }
            else if (Tags.ContainsKey(child.Tag()))
            {
                // Closing the run first keeps the document's order: shape, button, shape gives
                // three nodes. Components, art and walkthroughs do not break a run.
                AddScenery();
                Add(child, parent);
            }
            else if (!IsComponent(child) && child.Tag() is not ("art" or "walkthrough"))
            {
                throw new ContentException(child, $"<{child.Name}> is no object, shape, kit piece or component");
            }
        }
        AddScenery();

        void AddScenery()
        {
            // The made-up img holds nothing but shapes, so Add treats them as its own picture and
            // measures its box from them.
            if (scenery.Count > 0)
                Add(Markup.Make(scenery[0], "img", scenery), parent);
            scenery = [];
        }
    }

    /// <summary>The object's own box, where its middle lies in the parent's, its picture and its shadow.</summary>
    private (SKRect Box, Vector2 Centre, Artwork? Art, SKRect? Shadow) Place(
        XElement element, SKRect outer, bool ownsShapes)
    {
        var rect = element.Rect("rect");
        var at = element.Pair("at");
        // A picture can stand if its size is known without a rect: from its art, or from shapes
        // with a 'size'.
        var canStand = element.Text("art") != null ? rect == null : ownsShapes && element.Text("size") != null;
        if (element.Text("on") != null && !canStand)
            throw new ContentException(element, "'on' stands a picture: it needs 'art', or shapes and a 'size'");
        if (element.Text("art") != null)
        {
            var picture = _sketchbook.Picture(element);
            return rect is { } area ? (area, Middle(area), picture, null) : Stand(picture);
        }
        if (element.Tag() == "img" && !ownsShapes)
            throw new ContentException(element, "<img> needs 'art' or shapes; a plain rectangle is a <box>");

        var shapes = ownsShapes ? _sketchbook.Draw(element.Elements().Where(Sketchbook.IsShape)) : null;
        // With a size, shapes are drawn on a board that starts at 0,0; without one, they are drawn
        // in the parent's coordinates.
        if (element.Pair("size") is { } size)
        {
            var box = SKRect.Create(size.X, size.Y);
            return shapes != null ? Stand(new Artwork(shapes, box)) : (box, at ?? Middle(outer), null, null);
        }
        if (shapes != null)
        {
            // The box is what the shapes paint, and keeps its place in the parent: shapes reaching
            // from x 300 to 340 give a box whose left is 300. That is why Add subtracts the box's
            // middle.
            var box = rect ?? new Artwork(shapes, SKRect.Inflate(outer, Overhang, Overhang)).Ink();
            return box.Width == 0
                ? throw new ContentException(element, "these shapes paint nothing near their parent")
                : (box, at ?? Middle(box), new Artwork(shapes, box), null);
        }
        if (rect == null && at != null && element.Tag() != "group")
            throw new ContentException(element, $"<{element.Name}> needs 'size' beside 'at'");
        // With neither place nor size, the parent's box is taken over. A group with 'at' alone
        // gets an empty box at 0,0, so its children are measured from that point.
        var plain = rect ?? (at == null ? outer : SKRect.Empty);
        return (plain, at ?? Middle(plain), null, null);

        (SKRect, Vector2, Artwork?, SKRect?) Stand(Artwork art)
        {
            var (centre, extent, shadow) = Placement.Of(element, art, Middle(outer));
            var corner = centre - extent / 2;
            // Moves the shadow from the parent's coordinates to the object's own, counted from its
            // top left corner: 120 with the corner at 100 becomes 20.
            var patch = shadow is { } ground
                ? SKRect.Create(ground.Left - corner.X, ground.Top - corner.Y, ground.Width, ground.Height)
                : (SKRect?)null;
            return (SKRect.Create(extent.X, extent.Y), centre, art, patch);
        }
    }

    private void AddImpliedComponents(SceneObject owner, Artwork? art, SKRect? shadow)
    {
        var element = owner.Element;
        if (element.Tag() is "box" or "img" or "button")
        {
            var image = Imply(nameof(Image), [.. ImageAttributes.Select(name => (name, element.Text(name)))]);
            if (art != null)
            {
                // The picture takes the object's final size, and rides on the implied element for
                // ComponentCompiler to collect.
                var shown = art with { Size = new Vector2(owner.Box.Width, owner.Box.Height) };
                image.AddAnnotation(shown.ToSprite(element.Text("art") ?? owner.Name));
            }
            if (shadow is { } patch)
            {
                image.SetAttributeValue(nameof(Image.ShadowAt), $"{patch.MidX},{patch.MidY}");
                image.SetAttributeValue(nameof(Image.ShadowSize), $"{patch.Width},{patch.Height}");
            }
        }
        // A button written out by hand replaces the implied one, so there are never two from this
        // step.
        if (element.Tag() == "button" && element.Element(nameof(Button)) == null)
            Imply(nameof(Button));
        if (element.Tag() == "text")
        {
            var key = element.Text("key");
            if (key != null && !Translations.Rows.ContainsKey(key))
                throw new ContentException(element, $"the language file has no key '{key}'");
            // A key goes in as the value itself, ahead of 'value' and the element's text;
            // LocalizedText is then added beside it.
            Imply(nameof(Text), ("value", key ?? element.Text("value") ?? element.Value.Trim()),
                ("color", element.Text("color") ?? "ink"), ("fontSize", element.Text("font")),
                ("minFontSize", element.Text("min")), ("align", element.Text("align")), ("wrap", element.Text("wrap")));
            if (key != null)
                Imply(nameof(LocalizedText));
        }

        XElement Imply(string component, params (string Name, string? Value)[] values)
        {
            var implied = Markup.Make(element, component,
                values.Where(value => value.Value != null).Select(value => new XAttribute(value.Name, value.Value!)));
            owner.Components.Add(implied);
            return implied;
        }
    }

    /// <summary>
    /// An explicit 'hit' decides. Otherwise widgets take the pointer, and so does the outermost
    /// named object with an area. Parents must have been handled first, since their IsPiece is read
    /// here.
    /// </summary>
    private static bool TakesPointer(SceneObject made)
    {
        var element = made.Element;
        var isWidget = made.Components.Select(ComponentCompiler.TypeOf)
            .Any(type => type.IsAssignableTo(typeof(Control)) || type == typeof(ScrollView));
        var hasArea = element.Tag() != "group" || element.Text("size") != null || element.Text("rect") != null;
        var isPiece = made.Name != "" && hasArea && !made.SelfAndAncestors().Any(each => each.IsPiece);
        var takes = element.Flag("hit") ?? (isWidget || isPiece);
        // A named object inside a piece does not become another one. A scroll view is not marked,
        // so named objects within it still can.
        made.IsPiece = takes && element.Flag("hit") == null && element.Element(nameof(ScrollView)) == null;
        return takes;
    }

    /// <summary>
    /// Anchors count upwards in y, so the top is 1 and the bottom 0.
    /// </summary>
    private static Anchors AnchorsOf(XElement element) => element.Text("anchor") switch
    {
        null => Anchors.Centre,
        "top" => Anchors.At(0.5f, 1),
        "bottom" => Anchors.At(0.5f, 0),
        "left" => Anchors.At(0, 0.5f),
        "right" => Anchors.At(1, 0.5f),
        "fill" => Anchors.Fill,
        _ => throw new ContentException(element, "'anchor' is top, bottom, left, right or fill"),
    };

    private static bool IsComponent(XElement element) => GameApp.Types.Find(element.Tag()) != null;

    private static Vector2 Middle(SKRect box) => new(box.MidX, box.MidY);
}
