namespace PuzzleParade.Game;

/// <summary>Takes a piece at the press; the piece glides after the pointer until the release.</summary>
public class LerpFollow : Hand, IPointerHandler
{
    /// <summary>How much of the remaining way the piece covers in each frame.</summary>
    public float Factor { get; init; } = 0.5f;

    public void OnPointerDown(PointerEvent e) => Grab(e);

    public void OnPointerUp(PointerEvent e) => Drop();

    protected override bool IsBusy => Held != null;

    protected override void Tick() => Follow(Factor);
}

/// <summary>Takes a piece at the press; the piece sticks to the pointer while the button is down.</summary>
public sealed class ExactFollow : LerpFollow
{
    protected override void Tick()
    {
        if (World.Pointer.IsDown)
            Follow(1);
    }
}

/// <summary>Takes a piece when a drag begins, and moves it with each step of the drag. A tap leaves it be.</summary>
public class PointerDrag : Hand, IDragHandler
{
    public void OnDragBegin(PointerEvent e) => Grab(e);

    public void OnDrag(PointerEvent e) => Follow(1);

    public void OnDragEnd(PointerEvent e) => Drop();
}

/// <summary>A drag in which the piece keeps its place relative to the pointer.</summary>
public sealed class OffsetDrag : PointerDrag
{
    public OffsetDrag() => Grip = Grip.Offset;
}
