namespace PuzzleParade.Phone;

/// <summary>What a hand can do to the phone. The strip has a button of each name.</summary>
public enum Gesture
{
    Shake,
    TiltLeft,
    TiltUp,
    TiltRight,
}
