namespace PuzzleParade.Game;

/// <summary>
/// Counts while an object is kept pressed: at once, and then ten times a second, so that a hold of n tenths of a
/// second has counted n + 1 when it ends. Every release stops the ticks, but only one over the object sets the count
/// back, so a press that slid off is taken up where it ended.
/// </summary>
public sealed class HoldTicks : Component, IPointerHandler
{
    private const float Period = 0.1f;

    private int _index;

    /// <summary>Which objects can be held.</summary>
    public required Predicate<Node> Over { get; init; }

    /// <summary>Is given the count after each tick.</summary>
    public Action<int>? Ticked { get; init; }

    /// <summary>At a release over the object, is given the count that was reached.</summary>
    public Action<int>? Released { get; init; }

    public void OnPointerDown(PointerEvent e)
    {
        if (IsOver(e))
            Repeat(OnPress, Period);
    }

    public void OnPointerUp(PointerEvent e)
    {
        // The tick that falls due in the frame of the release is the hold's.
        CatchUp(OnPress);
        Stop();
        if (!IsOver(e))
            return;
        Released?.Invoke(_index);
        _index = 0;
    }

    /// <summary>No more ticks until the next press, which counts on from here.</summary>
    public void Stop() => Cancel(OnPress);

    /// <summary>No more ticks until the next press, which counts from the start.</summary>
    public void Reset()
    {
        Stop();
        _index = 0;
    }

    private bool IsOver(PointerEvent e) => e.Entered is { } node && Over(node);

    private void OnPress()
    {
        _index++;
        Ticked?.Invoke(_index);
    }
}
