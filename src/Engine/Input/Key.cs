namespace PuzzleParade.Engine;

/// <summary>The keys that edit a field, and the letters that are debug keys.</summary>
public enum Key
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
    A,
    B,
    E,
    O,
    R,
    W,
}
