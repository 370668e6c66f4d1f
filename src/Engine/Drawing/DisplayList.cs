using SkiaSharp;

namespace PuzzleParade.Engine;

/// <summary>All that a scene draws in one frame, back to front, in a form that can be compared with the last.</summary>
internal sealed class DisplayList
{
    public List<Item> Items { get; } = [];

    public List<Clip> Clips { get; } = [];

    public void Collect(Node root, Matrix3x2 toPixels, SKRect screen)
    {
        Items.Clear();
        Clips.Clear();
        Visit(root, toPixels, screen, clip: -1);

        // A menu that pulses under a whole screen must not have that screen repainted.
        Items.RemoveRange(0, FirstSeen(screen));
    }

    /// <summary>Screens lie on top of one another; what is under the last opaque one need not be drawn.</summary>
    private int FirstSeen(SKRect area)
    {
        for (var i = Items.Count - 1; i > 0; i--)
        {
            if (Items[i] is { Graphic: Image { IsOpaqueBox: true } image, Clip: < 0, Matrix: { SkewX: 0, SkewY: 0 } at }
                && SKRect.Inflate(at.MapRect(image.Bounds), 0.5f, 0.5f).Contains(area))
            {
                return i;
            }
        }
        return 0;
    }

    /// <summary>How many items, from the back, are as they were in an earlier frame.</summary>
    public int UnchangedSince(DisplayList earlier)
    {
        var count = 0;
        while (count < Math.Min(Items.Count, earlier.Items.Count) && Items[count].LooksLike(earlier.Items[count]))
            count++;
        return count;
    }

    /// <summary>Adds the pixels in which this frame differs from an earlier one: each changed item where it was and is.</summary>
    public void Difference(DisplayList earlier, Damage damage)
    {
        var (now, then) = (Items, earlier.Items);

        // What was inserted or removed shifts the rest, so the common tail is matched from the end.
        var (nowEnd, thenEnd) = (now.Count, then.Count);
        while (nowEnd > 0 && thenEnd > 0 && now[nowEnd - 1].LooksLike(then[thenEnd - 1]))
            (nowEnd, thenEnd) = (nowEnd - 1, thenEnd - 1);
        for (var i = 0; i < Math.Max(nowEnd, thenEnd); i++)
        {
            if (i < nowEnd && i < thenEnd && now[i].LooksLike(then[i]))
                continue;
            if (i < nowEnd)
                damage.Add(SKRectI.Ceiling(now[i].Bounds, outwards: true));
            if (i < thenEnd)
                damage.Add(SKRectI.Ceiling(then[i].Bounds, outwards: true));
        }
    }

    private void Visit(Node node, Matrix3x2 parentToPixels, SKRect visible, int clip)
    {
        if (!node.Active)
            return;
        var toPixels = Matrix3x2.CreateTranslation(0, -node.Sink) * node.ToParent * parentToPixels;
        if (Math.Abs(toPixels.GetDeterminant()) < 1e-6f)
            return;
        var box = new Matrix3x2(1, 0, 0, -1, node.Min.X, node.Max.Y) * toPixels;
        var matrix = new SKMatrix(box.M11, box.M21, box.M31, box.M12, box.M22, box.M32, 0, 0, 1);

        // Last first: an effect added to an object lies behind the object's own picture.
        for (var i = node.Components.Count - 1; i >= 0; i--)
        {
            if (node.Components[i] is Graphic { Enabled: true } graphic)
                Add(graphic, matrix, visible, clip);
        }
        if (node.ClipRadius is { } radius)
        {
            var area = SKRect.Create(node.Size.X, node.Size.Y);
            Clips.Add(new Clip(matrix, area, radius, clip, HashCode.Combine(matrix, area, radius, ShapeOf(clip))));
            clip = Clips.Count - 1;
            visible.Intersect(SKRect.Inflate(matrix.MapRect(area), 1, 1));
        }
        for (var i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], toPixels, visible, clip);
    }

    private void Add(Graphic graphic, SKMatrix matrix, SKRect visible, int clip)
    {
        // Noted for the unseen too: what fades in as it shrinks must not be kept as pixels at its first, huge size.
        var pixels = graphic.Node.Size * new Vector2(matrix.ScaleX, matrix.ScaleY);
        var steady = (graphic.ListedSize ?? pixels) == pixels;
        graphic.ListedSize = pixels;
        if (graphic.Alpha <= 0)
            return;
        var bounds = SKRect.Intersect(visible, SKRect.Inflate(matrix.MapRect(graphic.Bounds), 2, 2));
        if (bounds.IsEmpty)
            return;
        Items.Add(new Item(
            graphic, graphic.Version, graphic.Color, matrix, graphic.Node.Size, bounds, steady, clip, ShapeOf(clip)));
    }

    private int ShapeOf(int clip) => clip < 0 ? 0 : Clips[clip].Shape;

    /// <param name="IsSteady">Not growing or shrinking, so worth keeping as pixels.</param>
    /// <param name="Clip">Its place in <see cref="Clips"/>, or -1.</param>
    public readonly record struct Item(
        Graphic Graphic, int Version, Color Color, SKMatrix Matrix, Vector2 Size, SKRect Bounds, bool IsSteady,
        int Clip, int ClipShape)
    {
        public bool LooksLike(Item other) => this == other with { Clip = Clip };
    }

    /// <param name="Shape">A hash of this clip and those around it, for comparing frames.</param>
    public readonly record struct Clip(SKMatrix Matrix, SKRect Area, float Radius, int Outer, int Shape);
}
