using SkiaSharp;

namespace PuzzleParade.Engine;

/// <summary>Words in the object's rectangle, wrapped and, where they must be, shrunk to fit.</summary>
public sealed class Text : Graphic
{
    private TextLayout? _layout;
    private (int Version, Vector2 Size) _laidOutFor;

    [FromScene]
    public string Value { get; set => Change(ref field, value); } = "";

    [FromScene]
    public float FontSize { get; set => Change(ref field, value); } = 36;

    /// <summary>It shrinks no further than this.</summary>
    [FromScene]
    public float MinFontSize { get; init; } = 26;

    [FromScene]
    public TextAlign Align { get; init; }

    [FromScene]
    public bool Wrap { get; init; } = true;

    /// <summary>A stretch that keeps its room but is left blank, for another object to show.</summary>
    public Range? Lifted { get; set => Change(ref field, value); }

    public TextLayout Layout
    {
        get
        {
            if (_layout == null || _laidOutFor != (Version, Node.Size))
            {
                _layout?.Dispose();
                _layout = LayOut(Value, Lifted);
                _laidOutFor = (Version, Node.Size);
            }
            return _layout;
        }
    }

    internal override SKRect Bounds => Layout.Bounds;

    /// <summary>How other words would lie in this text's place.</summary>
    public TextLayout LayOut(string words, Range? lifted = null) => new(World.Device.Data.Fonts, words, Node.Size,
        new TextStyle(FontSize, Math.Min(MinFontSize, FontSize), Align, Wrap), lifted);

    /// <summary>Where on the screen a point of <see cref="Layout"/> lies.</summary>
    public Vector2 ToScreen(float x, float y) => Node.ToScreen(new Vector2(Node.Min.X + x, Node.Max.Y - y));

    internal override void Draw(Painter painter) => Layout.Draw(painter.Canvas, painter.Paint(Color));

    protected override void OnDestroy()
    {
        _layout?.Dispose();
        _layout = null;
    }
}
