/*
 * Holds the terms on which a paused routine goes on: a time, a condition or the frame's end.
 */
namespace PuzzleParade.Engine;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(float duration, bool untilFrameEnd, Func<bool>? condition)
    {
        Duration = duration;
        UntilFrameEnd = untilFrameEnd;
        Condition = condition;
    }

    /// <summary>
    /// All defaults, so Routine's check that the frame number has grown is what holds the routine
    /// back.
    /// </summary>
    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new(0, true, null);

    internal float Duration { get; }

    internal bool UntilFrameEnd { get; }

    internal Func<bool>? Condition { get; }

    public static Wait Seconds(float seconds) => new(seconds, false, null);

    public static Wait Until(Func<bool> condition) => new(0, false, condition);
}
