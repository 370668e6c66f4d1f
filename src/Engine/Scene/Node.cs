using System.Diagnostics.CodeAnalysis;

namespace PuzzleParade.Engine;

/// <summary>An object of the scene: a named rectangle in a tree, which carries components.</summary>
public sealed partial class Node
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _active = true;
    private bool _doomed;
    private bool _isRoot;

    /// <summary>An object outside the scene. Its components wake when it is given a parent that is shown.</summary>
    public Node(World world, string name)
    {
        World = world;
        Name = name;
    }

    public World World { get; }

    public string Name { get; set; }

    /// <summary>Tells apart, in a scene file and its walkthrough, objects that must share a name.</summary>
    public string Id { get; init; } = "";

    public Node? Parent { get; private set; }

    /// <summary>Back to front.</summary>
    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The root of an instance of a template: a screen, a level, a window of its own.</summary>
    public bool IsInstance { get; internal set; }

    /// <summary>Whether the pointer stops at this object's rectangle, drawn or not.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>When set, children are seen and touched only inside the rectangle, rounded by this much.</summary>
    public float? ClipRadius { get; set; }

    /// <summary>This object's own switch; see also <see cref="IsShown"/>.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value)
                return;
            _active = value;
            World.Lifecycle.Refresh(this);
        }
    }

    /// <summary>In the scene and active, as are all its ancestors.</summary>
    public bool IsShown => _active && (Parent?.IsShown ?? _isRoot);

    /// <summary>Destroyed, from the end of the frame in which that was asked for.</summary>
    public bool IsGone { get; internal set; }

    /// <summary>Destroyed or about to be: it no longer acts, and no search finds it.</summary>
    public bool IsDoomed => _doomed || IsGone || Parent?.IsDoomed == true;

    public static bool Exists([NotNullWhen(true)] Node? node) => node is { IsGone: false };

    public void Show() => Active = true;

    public void Hide() => Active = false;

    /// <summary>Removes the object and all below it at the end of the frame.</summary>
    public void Destroy()
    {
        _doomed = true;
        World.Lifecycle.Doom(this);
    }

    public void DestroyChildren() => _children.ForEach(child => child.Destroy());

    /// <summary>Becomes the front-most child of another, keeping its place, size and turn on the screen.</summary>
    public void MoveUnder(Node parent)
    {
        var (position, scale, angle) = (Position, ScreenScale, ScreenAngle);
        AttachTo(parent);
        Position = position;
        if (parent.ScreenScale is { X: not 0, Y: not 0 } parentScale)
            Scale = scale / parentScale;
        Angle = angle - parent.ScreenAngle;
    }

    /// <summary>Becomes the front-most child of another object, keeping its local placement.</summary>
    public void AttachTo(Node parent)
    {
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"'{Name}' cannot be put under itself.");
        var wasShown = IsShown;
        Detach();
        Parent = parent;
        parent._children.Add(this);
        if (IsShown != wasShown)
            World.Lifecycle.Refresh(this);
    }

    public void BringToFront()
    {
        if (Parent?._children.Remove(this) == true)
            Parent._children.Add(this);
    }

    public void SendToBack()
    {
        if (Parent?._children.Remove(this) == true)
            Parent._children.Insert(0, this);
    }

    /// <summary>A copy of it as it is now, named with "(Clone)", as the front-most child of a parent.</summary>
    public Node Copy(Node parent) => NodeCopier.Copy(this, parent);

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        _components.Add(component);
        if (IsShown)
            World.Lifecycle.Refresh(this);
        return component;
    }

    public T Get<T>()
        where T : class =>
        TryGet<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    public T? TryGet<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>The child, shown or not, at a path such as "StageContent/WinMask".</summary>
    public Node Child(string path) =>
        path.Split('/').Aggregate<string, Node?>(this, (node, name) => node?.ChildNamed(name))
        ?? throw new InvalidOperationException($"'{Name}' has no child '{path}'.");

    /// <summary>Such components on this object and the active ones below it, in drawing order.</summary>
    public IEnumerable<T> FindAll<T>() => ShownTree().SelectMany(node => node._components).OfType<T>();

    /// <summary>Such components on this object and all below it, shown or not, as they are at this moment.</summary>
    public List<T> FindAllEvenHidden<T>() => [.. Tree().SelectMany(node => node._components).OfType<T>()];

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? FindAbove<T>()
        where T : class => TryGet<T>() ?? Parent?.FindAbove<T>();

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>This object and all below it, in drawing order.</summary>
    public IEnumerable<Node> Tree() => Walk(static _ => true);

    /// <summary>This object and the active ones below it, in drawing order.</summary>
    public IEnumerable<Node> ShownTree() => Walk(static node => node is { _active: true, _doomed: false });

    /// <summary>Begins a chain of steps, which plays by itself and ends with this object at the latest.</summary>
    public Animation Animate() => World.Scheduler.Start(new Animation(this));

    /// <summary>Whether an animation begun on this object is still playing.</summary>
    public bool IsAnimated => World.Scheduler.Any(job => job is Animation && job.Owner == this);

    /// <summary>Ends the animations begun on this object, leaving it as it is.</summary>
    public void KillAnimations() => World.Scheduler.Kill(job => job is Animation && job.Owner == this);

    public override string ToString() => Parent is { _isRoot: false } ? $"{Parent}/{Name}" : Name;

    internal static Node CreateRoot(World world, Vector2 size) =>
        new(world, "Root") { _isRoot = true, Size = size, LocalPosition = size / 2 };

    internal void Detach()
    {
        Parent?._children.Remove(this);
        Parent = null;
    }

    /// <summary>A child that is on its way out gives way to the one that replaces it.</summary>
    private Node? ChildNamed(string name) =>
        _children.Find(child => child.Name == name && !child._doomed) ?? _children.Find(child => child.Name == name);

    private IEnumerable<Node> Walk(Func<Node, bool> enter)
    {
        var waiting = new Stack<Node>([this]);
        while (waiting.TryPop(out var node))
        {
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
            {
                if (enter(node._children[i]))
                    waiting.Push(node._children[i]);
            }
        }
    }
}
