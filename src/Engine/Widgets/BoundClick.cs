namespace PuzzleParade.Engine;

/// <summary>What a scene file's <c>click</c> becomes: the object's button calls an operation by name.</summary>
public sealed class BoundClick : Component
{
    [FromScene]
    public Node Receiver { get; init; } = null!;

    [FromScene]
    public string Method { get; init; } = null!;

    [FromScene]
    public string? Argument { get; init; }

    [FromScene]
    public Node? NodeArgument { get; init; }

    protected override void Awake() =>
        Node.Get<Button>().Clicked += () => Operation.Call(Receiver, Method, (object?)NodeArgument ?? Argument);
}
