namespace PuzzleParade.Game;

/// <summary>Grows with every step of a drag that passes over the object to be rubbed, and never falls.</summary>
public sealed class RubMeter : Component, IDragHandler
{
    private float _value;

    public required Predicate<Node> Over { get; init; }

    /// <summary>What one step of the drag adds.</summary>
    public required float Step { get; init; }

    /// <summary>Is given the meter after each step.</summary>
    public required Action<float> Rubbed { get; init; }

    public void OnDrag(PointerEvent e)
    {
        if (e.Entered is not { } node || !Over(node))
            return;
        _value += Step;
        Rubbed(_value);
    }
}
