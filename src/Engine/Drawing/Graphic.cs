using SkiaSharp;

namespace PuzzleParade.Engine;

/// <summary>A component that is seen. It draws in its object's rectangle, from the top left with y down.</summary>
public abstract class Graphic : Component
{
    private int _version;

    [FromScene]
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Changes whenever it would draw differently, colour and placement aside.</summary>
    internal virtual int Version => _version;

    /// <summary>Holds all that it draws.</summary>
    internal virtual SKRect Bounds => Box;

    /// <summary>Its size in pixels when it was last listed for drawing.</summary>
    internal Vector2? ListedSize { get; set; }

    private protected SKRect Box => SKRect.Create(Node.Size.X, Node.Size.Y);

    internal abstract void Draw(Painter painter);

    private protected void Touch() => _version++;

    private protected void Change<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
            Touch();

        // Even an equal value is taken: sprites that look alike may differ in name and native size.
        field = value;
    }

    /// <summary>From the object's own coordinates, which run from the pivot with y up.</summary>
    private protected SKPoint ToBox(Vector2 local) => new(local.X - Node.Min.X, Node.Max.Y - local.Y);
}
