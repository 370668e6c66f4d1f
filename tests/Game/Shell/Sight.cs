using SkiaSharp;

namespace PuzzleParade.Tests;

/// <summary>What a player sees of a part of the screen, and whether some things change it.</summary>
internal static class Sight
{
    /// <summary>
    /// The rectangles, of those given, in which the screen would look otherwise if the graphics were not drawn: the
    /// places where they cover something.
    /// </summary>
    public static List<(string What, SKRectI Where)> CoveredBy(
        this GameRun run, IEnumerable<Graphic> graphics, IEnumerable<(string What, SKRectI Where)> places)
    {
        var hidden = graphics.Where(graphic => graphic.Alpha > 0).Select(graphic => (graphic, graphic.Alpha)).ToList();
        using var seen = run.Snapshot();
        hidden.ForEach(each => each.graphic.Alpha = 0);
        using var without = run.Snapshot();
        hidden.ForEach(each => each.graphic.Alpha = each.Alpha);
        return [.. places.Where(place => !Alike(seen, without, place.Where))];
    }

    /// <summary>An object's rectangle in the pixels of a snapshot, which run from the top left with y down.</summary>
    public static SKRectI PixelsOf(Node node) => Pixels(node.ToScreen(node.Min), node.ToScreen(node.Max));

    /// <summary>Where a text's words lie, in the pixels of a snapshot.</summary>
    public static SKRectI InkOf(Text text)
    {
        var ink = text.Layout.Bounds;
        return Pixels(text.ToScreen(ink.Left, ink.Top), text.ToScreen(ink.Right, ink.Bottom));
    }

    private static SKRectI Pixels(Vector2 a, Vector2 b)
    {
        var (low, high) = (Vector2.Min(a, b), Vector2.Max(a, b));
        return SKRectI.Round(new SKRect(low.X, World.ScreenSize.Y - high.Y, high.X, World.ScreenSize.Y - low.Y));
    }

    private static bool Alike(SKBitmap one, SKBitmap other, SKRectI area)
    {
        area.Intersect(SKRectI.Create(one.Width, one.Height));
        for (var y = area.Top; y < area.Bottom; y++)
        {
            for (var x = area.Left; x < area.Right; x++)
            {
                if (one.GetPixel(x, y) != other.GetPixel(x, y))
                    return false;
            }
        }
        return true;
    }
}
