namespace PuzzleParade.Game;

/// <summary>One hen is a cardboard cut-out, and the fox is behind it.</summary>
public sealed class Stage2 : TapTargetLevel, IDropHandler, IDragHandler
{
    private Node? _target;

    /// <summary>A drag let go on the cut-out takes it, and it goes half the way to the pointer.</summary>
    public void OnDrop(PointerEvent e)
    {
        if (e.Name != "Mask")
            return;
        _target = e.Entered;
        Follow();
    }

    public void OnDragEnd(PointerEvent e) => _target = null;

    protected override void Tick() => Follow();

    private void Follow()
    {
        if (_target != null)
            _target.Position = Vector2.Lerp(_target.Position, PointerPosition, 0.5f);
    }
}
