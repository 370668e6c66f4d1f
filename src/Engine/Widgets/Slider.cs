namespace PuzzleParade.Engine;

/// <summary>A value from 0 at the left edge of the object's rectangle to 1 at its right edge.</summary>
public sealed class Slider : Control, IDragHandler
{
    [FromScene]
    public float Value { get; set => field = Math.Clamp(value, 0, 1); }

    /// <summary>A child that rides along.</summary>
    [FromScene]
    public Node? Handle { get; init; }

    /// <summary>An image that is filled as far as the value.</summary>
    [FromScene]
    public Image? Bar { get; init; }

    public override void OnPointerDown(PointerEvent e) => OnDrag(e);

    public void OnDrag(PointerEvent e)
    {
        if (Interactable && Node.ToLocal(e.Position) is { } point)
            Value = (point.X - Node.Min.X) / Node.Size.X;
    }

    protected internal override void Settle()
    {
        Handle?.LocalPosition = Handle.LocalPosition with { X = Node.Min.X + Node.Size.X * Value };
        Bar?.Fill = Value;
    }
}
