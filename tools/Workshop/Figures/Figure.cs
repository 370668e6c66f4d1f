using System.Globalization;
using System.Xml.Linq;
using PuzzleParade.Game;

namespace PuzzleParade.Workshop;

/// <summary>Writes a figure out as a scene. Points, dots and walkthrough all follow from its stroke.</summary>
public static class Figure
{
    private const float PointSpacing = 100;
    private const float DotSpacing = 27;
    private const float WalkthroughStep = 40;

    /// <summary>With fewer, the two returns that a line is allowed would let a scribble through.</summary>
    private const int FewestPoints = 3;

    /// <summary>The game shrinks a figure, so all in it is enlarged by as much and ends up as it was drawn.</summary>
    private const float Enlargement = 1 / DrawStage.Scale;

    private static readonly Vector2 Middle = World.ScreenSize / 2;

    public static XElement ToScene(XElement figure)
    {
        figure.AllowOnly("stroke", "points", "targets", "free");
        if (figure.Elements("part").Count() != 1)
            throw new ContentException(figure, "a figure needs one <part>");
        if (figure.Elements("unsolved").Count() > 1)
            throw new ContentException(figure, "a figure takes one <unsolved> at most");
        var stroke = new Stroke(figure);
        var way = string.Join(" to ", stroke.Walk(WalkthroughStep).Select(Written));

        // Both pictures are whole, since shapes before and after the part may share gradients and clips with it.
        // What is unsolved is seen only until the pass, such as a thing that the finished drawing shows elsewhere.
        return Markup.Make(figure, "scene",
            Markup.Make(figure, nameof(DrawStage)),
            Picture(figure, "Picture", figure.Elements().Where(shape => shape.Tag() != "part")),
            TargetPoints(figure, stroke),
            Picture(figure, "Part", figure.Elements().Where(shape => shape.Tag() != "unsolved")),
            Markup.Make(figure, "walkthrough", $"drag {way}"));
    }

    private static XElement Picture(XElement figure, string name, IEnumerable<XElement> shapes) =>
        Markup.Make(figure, "figure-picture",
            new XAttribute("name", name),
            new XAttribute("pivot", Written(Middle)),
            new XAttribute("scale", Enlargement),
            shapes.Select(shape => shape.Tag() is "part" or "unsolved"
                ? Markup.Make(shape, "g", shape.Elements().Select(Markup.Copy))
                : shape.Copy()));

    /// <summary>
    /// Where the hidden points lie, in the coordinates of the picture. Unless the figure places them itself with
    /// <c>targets</c>, they are spread evenly along the stroke.
    /// </summary>
    public static Vector2[] Targets(XElement figure, Stroke stroke)
    {
        if (figure.Attribute("targets") is { } given)
        {
            if (figure.Attribute("points") != null)
                throw new ContentException(figure, "a figure gives 'points' or 'targets', not both");
            var placed = given.Value.Split((char[])[' ', '\n', '\t'], StringSplitOptions.RemoveEmptyEntries)
                .Select(pair => pair.Split(',') is [var x, var y]
                    && float.TryParse(x, CultureInfo.InvariantCulture, out var across)
                    && float.TryParse(y, CultureInfo.InvariantCulture, out var down)
                        ? new Vector2(across, down)
                        : throw new ContentException(figure, $"'{pair}' in 'targets' is not x,y"))
                .ToArray();
            return placed.Length >= FewestPoints ? placed
                : throw new ContentException(figure, $"a figure needs {FewestPoints} points or more");
        }
        var usual = MathF.Round(stroke.Length / PointSpacing) + (stroke.IsLoop ? 0 : 1);
        var count = (int)(figure.Number("points") ?? Math.Clamp(usual, 4, 12));
        if (count < FewestPoints)
            throw new ContentException(figure, $"a figure needs {FewestPoints} points or more");
        return stroke.Spread(count);
    }

    private static IEnumerable<XElement> TargetPoints(XElement figure, Stroke stroke)
    {
        var points = Targets(figure, stroke);
        var count = points.Length;

        // Every point has as many dots as the next, so that their lights run in step. The dots lie on the stroke,
        // to show the player its shape, also where the points that they belong to lie a little off it.
        var dotsEach = Math.Max(2, (int)MathF.Round(stroke.Length / count / DotSpacing));
        return points.Zip(stroke.Spread(count * dotsEach).Chunk(dotsEach), (point, dots) =>
            Markup.Make(figure, "target-point",
                new XAttribute("at", Written(Middle + (point - Middle) * Enlargement)),
                new XAttribute("scale", Enlargement),
                new XAttribute("dots", string.Join(' ', dots.Select(dot => Written(dot - point))))));
    }

    private static string Written(Vector2 point) => FormattableString.Invariant($"{point.X:0.#},{point.Y:0.#}");
}
