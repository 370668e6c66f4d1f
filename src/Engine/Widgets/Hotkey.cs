namespace PuzzleParade.Engine;

/// <summary>Lets the keyboard press the object's button, while no field is being typed into.</summary>
public sealed class Hotkey : Component
{
    /// <summary>The character that presses it, in either case; without one, it is the <see cref="Key"/>.</summary>
    [FromScene]
    public string? Types { get; init; }

    [FromScene]
    public Key Key { get; init; }

    /// <summary>A button that is covered, by a window for one, is out of the keyboard's reach too.</summary>
    internal bool IsInReach => World.NodeAt(Node.Centre)?.IsWithin(Node) == true;

    /// <summary>Takes typed text or, when there is none, a key.</summary>
    internal void Receive(Key key, string? typed)
    {
        if (string.Equals(Types, typed, StringComparison.OrdinalIgnoreCase) && (typed != null || key == Key))
            Node.Get<Button>().Submit();
    }
}
