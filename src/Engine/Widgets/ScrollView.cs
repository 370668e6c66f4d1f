namespace PuzzleParade.Engine;

/// <summary>Lets the player drag a larger object about inside this one. Disable it to hold it still.</summary>
public sealed class ScrollView : Component, IDragHandler
{
    private const float GlideKept = 0.92f;

    private Vector2? _grip;
    private Vector2 _speed;

    [FromScene]
    public Node Content { get; init; } = null!;

    /// <summary>Up and down instead of sideways.</summary>
    [FromScene]
    public bool Vertical { get; init; }

    /// <summary>The content may be dragged past its edges.</summary>
    public bool Unrestricted { get; set; }

    public void StopMovement() => _speed = Vector2.Zero;

    public void OnDragBegin(PointerEvent e) => _grip = Content.Position - e.Position;

    public void OnDrag(PointerEvent e)
    {
        if (_grip is { } grip)
            Slide(e.Position + grip - Content.Position);
    }

    public void OnDragEnd(PointerEvent e) => _grip = null;

    protected internal override bool IsBusy => _grip != null || _speed.LengthSquared() > 0.05f;

    protected override void Tick()
    {
        if (_grip != null)
        {
            _speed = Vector2.Lerp(_speed, World.Pointer.Delta, 0.4f);
        }
        else if (_speed.LengthSquared() > 0.05f)
        {
            _speed *= GlideKept;
            Slide(_speed);
        }
    }

    protected override void OnDisable() => (_grip, _speed) = (null, Vector2.Zero);

    private void Slide(Vector2 step)
    {
        if (!Unrestricted)
        {
            // Content that is too small to fill the view stays where it is.
            var most = Vector2.Max(Node.ToScreen(Node.Min) - Content.ToScreen(Content.Min), Vector2.Zero);
            var least = Vector2.Min(Node.ToScreen(Node.Max) - Content.ToScreen(Content.Max), Vector2.Zero);
            step = Vector2.Clamp(step, least, most);
        }
        Content.Position += step * (Vertical ? Vector2.UnitY : Vector2.UnitX);
    }
}
