namespace PuzzleParade.Engine;

/// <summary>Makes the object's button a key on the screen, which types into a field without ending the edit.</summary>
public sealed class InputKey : Component
{
    [FromScene]
    public InputField Field { get; init; } = null!;

    /// <summary>What it types; without it, it is the <see cref="Key"/>.</summary>
    [FromScene]
    public string? Types { get; init; }

    [FromScene]
    public Key Key { get; init; }

    protected override void Awake() => Node.Get<Button>().Clicked += Press;

    private void Press()
    {
        if (!Field.Interactable)
            return;
        World.Keyboard.GiveTo(Field);
        Field.Receive(Key, Types);
    }
}
