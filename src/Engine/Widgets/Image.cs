using SkiaSharp;

namespace PuzzleParade.Engine;

/// <summary>A sprite stretched over the object's rectangle and tinted; without a sprite, a rounded box.</summary>
public class Image : Graphic
{
    private static readonly Color Shade = Color.Parse("#33304a");

    private Vector2 _restingPlace;

    [FromScene]
    public Sprite? Sprite { get; set => Change(ref field, value); }

    /// <summary>How much is seen, from 0 to 1.</summary>
    [FromScene]
    public float Fill { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    [FromScene]
    public FillFrom FillFrom { get; init; }

    /// <summary>Of a box's corners.</summary>
    [FromScene]
    public float Radius { get; init; }

    /// <summary>The height of the darker edge under a box, into which a pressed button sinks.</summary>
    [FromScene]
    public float Lip { get; init; }

    /// <summary>The middle of the patch on the ground, from the top left. Seen until the object is moved.</summary>
    [FromScene]
    public Vector2 ShadowAt { get; init; }

    [FromScene]
    public Vector2 ShadowSize { get; init; }

    internal virtual bool IsOpaqueBox => this is { Sprite: null, Radius: 0, Lip: 0, Fill: 1, Alpha: >= 1 };

    internal override SKRect Bounds => HasShadow ? SKRect.Union(Box, Shadow) : Box with { Bottom = Box.Bottom + Lip };

    /// <summary>A piece that is put back by its place on the screen lands a rounding error away.</summary>
    private bool HasShadow => ShadowSize != Vector2.Zero && Vector2.Distance(Node.LocalPosition, _restingPlace) < 0.01f;

    private SKRect Shadow =>
        SKRect.Create(ShadowAt.X - ShadowSize.X / 2, ShadowAt.Y - ShadowSize.Y / 2, ShadowSize.X, ShadowSize.Y);

    /// <summary>Shows a sprite at the size that it was drawn for.</summary>
    public void ShowAtNativeSize(Sprite sprite)
    {
        Sprite = sprite;
        Node.Size = sprite.Size;
    }

    internal override void Draw(Painter painter)
    {
        var canvas = painter.Canvas;
        if (HasShadow)
            canvas.DrawOval(Shadow, painter.Paint(Shade with { A = 0.13f * Alpha }));
        if (Fill < 1)
            ClipToFill(canvas);
        if (Sprite != null)
        {
            painter.DrawSprite(Sprite, Box, Color);
            return;
        }
        if (Lip > 0)
        {
            var lip = Box with { Top = Lip - Node.Sink, Bottom = Box.Bottom + Lip - Node.Sink };
            var darker = Color is { R: 1, G: 1, B: 1 } ? Color.Parse("#e6dcc6") : Color.Lerp(Color, Shade, 0.24f);
            canvas.DrawRoundRect(lip, Radius, Radius, painter.Paint(darker with { A = Alpha }));
        }
        canvas.DrawRoundRect(Box, Radius, Radius, painter.Paint(Color));
    }

    protected override void Awake() => _restingPlace = Node.LocalPosition;

    private void ClipToFill(SKCanvas canvas)
    {
        var box = Box;
        if (FillFrom == FillFrom.Clockwise)
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(box.MidX, box.MidY);
            builder.ArcTo(SKRect.Inflate(box, box.Width, box.Height), -90, 360 * Fill, forceMoveTo: false);
            using var sector = builder.Detach();
            canvas.ClipPath(sector, antialias: true);
            return;
        }
        canvas.ClipRect(FillFrom switch
        {
            FillFrom.Left => box with { Right = box.Width * Fill },
            FillFrom.Right => box with { Left = box.Width * (1 - Fill) },
            FillFrom.Top => box with { Bottom = box.Height * Fill },
            _ => box with { Top = box.Height * (1 - Fill) },
        });
    }
}
