using SkiaSharp;

namespace PuzzleParade.Engine;

/// <summary>A veil over the object's rectangle with a round hole in it, which its material places.</summary>
public sealed class HoleMask : Graphic
{
    /// <summary>The hole's centre, measured from the object's pivot.</summary>
    public const string Center = "_Center";

    public const string Radius = "_Silder";

    public Material Material { get; } = new();

    internal override int Version => Material.Version;

    internal override void Draw(Painter painter)
    {
        // A ring so broad that its outer edge is never seen is much quicker than clipping the hole out.
        var breadth = Node.Size.Length();
        var paint = painter.Paint(Color);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = breadth;
        painter.Canvas.ClipRect(Box);
        painter.Canvas.DrawCircle(ToBox(Material.GetVector(Center)), Material.GetFloat(Radius) + breadth / 2, paint);
    }
}
