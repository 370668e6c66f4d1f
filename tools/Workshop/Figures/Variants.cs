namespace PuzzleParade.Workshop;

/// <summary>One line drawn for a figure, in the coordinates of the picture, as a walkthrough writes it.</summary>
public sealed record Variant(string Name, Vector2[] Way)
{
    public string Moves => Way.Length == 1
        ? $"tap {Written(Way[0])}"
        : $"drag {string.Join(" to ", Way.Select(Written))}";

    private static string Written(Vector2 point) => FormattableString.Invariant($"{point.X:0.#},{point.Y:0.#}");
}

/// <summary>
/// Lines that people draw for a figure's missing thing, made from its stroke. The fair ones are what a hand
/// produces when it means the right thing: a little off, a little small or large, the other way round, shaky. They
/// must pass. The wrong ones draw something else, and must fail, so that points loose enough to take anything show.
/// </summary>
public static class Variants
{
    /// <summary>The walkthrough's pace: one leg of the drag every so many pixels.</summary>
    public const float Leg = 40;

    /// <summary>A shift is this share of the shape's height (up and down) or width (sideways)...</summary>
    public const float ShiftShare = 0.15f;

    /// <summary>...but never less than this, nor more than the most, in pixels.</summary>
    public const float LeastShift = 15, MostShift = 40;

    /// <summary>Smaller and larger, as a whole or in one direction, about the shape's middle.</summary>
    public const float Smaller = 0.8f, Larger = 1.2f;

    /// <summary>
    /// With its ends kept where they are, this share less or more round, as a copy of a shape is; but its furthest
    /// place moves by a shift at most.
    /// </summary>
    public const float RoundShare = 0.2f;

    /// <summary>
    /// As much of its bulge, or more, where the picture leaves that free, as a dome's or an arch's: a person draws
    /// a mushroom's cap a good deal lower or higher than the one meant and is right.
    /// </summary>
    public const float FreelyLessRound = 0.6f, FreelyMoreRound = 1.3f;

    /// <summary>Only a line that bulges this far, in pixels, from the line between its ends has a bulge.</summary>
    public const float LeastBulge = 40;

    /// <summary>Turned by this many degrees either way about its middle, or by as few as move no place more than a
    /// shift.</summary>
    public const float Turn = 10;

    /// <summary>A line that stops short leaves out this share of its length at either end, a shift at most.</summary>
    public const float ShortShare = 0.1f;

    /// <summary>A shaky hand lands every leg up to this far from where it meant to.</summary>
    public const float Shake = 12;

    /// <summary>A tiny copy of the shape, in its middle, at this size...</summary>
    public const float Tiny = 0.25f;

    /// <summary>...of a shape this large or more, in pixels. Of a smaller one, it is the right thing, small.</summary>
    public const float TinyOf = 300;

    /// <summary>A straight line in place of one that bulges this far, in pixels, draws something else.</summary>
    public const float StraightOf = 150;

    /// <summary>Drawn elsewhere, the shape is moved by its own size and this much more.</summary>
    public const float Elsewhere = 150;

    private static readonly Vector2 ScreenSize = World.ScreenSize;

    /// <param name="free">The picture leaves the thing's roundness free.</param>
    public static Variant[] Fair(Stroke stroke, bool free = false)
    {
        var way = stroke.Walk(Leg);
        var (min, max) = Bounds(way);
        var (size, middle) = (max - min, (min + max) / 2);
        var (across, upright) = (Shift(size.X), Shift(size.Y));
        var trim = Math.Min(stroke.Length * ShortShare, MostShift);
        var furthest = way.Max(point => Vector2.Distance(point, middle));
        var turn = Math.Min(Turn, float.RadiansToDegrees(2 * MathF.Asin(Math.Min(1, MostShift / 2 / furthest))));

        List<Variant> fair =
        [
            new("as drawn", way),
            new("the other way round", [.. way.Reverse()]),
            new($"{upright:0} px higher", Moved(way, new(0, -upright))),
            new($"{upright:0} px lower", Moved(way, new(0, upright))),
            new($"{across:0} px to the left", Moved(way, new(-across, 0))),
            new($"{across:0} px to the right", Moved(way, new(across, 0))),
            new("smaller", Scaled(way, middle, new(Smaller))),
            new("larger", Scaled(way, middle, new(Larger))),
            new("narrower", Scaled(way, middle, new(Smaller, 1))),
            new("wider", Scaled(way, middle, new(Larger, 1))),
            new("flatter", Scaled(way, middle, new(1, Smaller))),
            new("taller", Scaled(way, middle, new(1, Larger))),
            new("smaller, the other way round", Scaled([.. way.Reverse()], middle, new(Smaller))),
            new($"{trim:0} px short at either end", stroke.Walk(Leg, trim, stroke.Length - trim)),
            new($"turned {turn:0.#}° to the left", Turned(way, middle, -turn)),
            new($"turned {turn:0.#}° to the right", Turned(way, middle, turn)),
        ];
        if (!stroke.IsLoop && Bulge(way) is var bulge && bulge >= LeastBulge)
        {
            var share = Math.Min(RoundShare, MostShift / bulge);
            var (less, more) = free ? (FreelyLessRound, FreelyMoreRound) : (1 - share, 1 + share);
            fair.Add(new($"{less:0%} as round, on the same ends", Bulged(way, less)));
            fair.Add(new($"{more:0%} as round, on the same ends", Bulged(way, more)));
        }
        // Nobody draws as steadily as a path: each of the shapes is drawn with a shaky hand too.
        var shaky = fair.Select((variant, i) => new Variant($"{variant.Name}, shaky", Shaken(variant.Way, i)));
        return [.. fair.Concat(shaky).Select(Onscreen)];
    }

    public static Variant[] Wrong(Stroke stroke)
    {
        var way = stroke.Walk(Leg);
        var (min, max) = Bounds(way);
        var (size, middle) = (max - min, (min + max) / 2);
        var half = way.Length / 2;
        List<Variant> wrong =
        [
            new("a dot in the middle", [middle]),
            new("only the first half", way[..(half + 1)]),
            new("only the second half", way[half..]),
        ];
        if (!stroke.IsLoop && Bulge(way) >= StraightOf)
            wrong.Add(new("straight from end to end", [way[0], way[^1]]));
        if (Math.Max(size.X, size.Y) >= TinyOf)
            wrong.Add(new("a tiny one in the middle", Scaled(way, middle, new(Tiny))));
        // Moved right off itself, the shortest way that keeps it on the stage. A shape too large for that has none.
        Vector2[] aways =
        [
            new(size.X + Elsewhere, 0), new(-size.X - Elsewhere, 0),
            new(0, size.Y + Elsewhere), new(0, -size.Y - Elsewhere),
        ];
        if (aways.Where(away => IsOnStage(min + away) && IsOnStage(max + away)).OrderBy(away => away.Length())
            .Select(away => (Vector2?)away).FirstOrDefault() is { } shift)
            wrong.Add(new("the same, elsewhere", Moved(way, shift)));
        return [.. wrong.Select(Onscreen)];
    }

    public static (Vector2 Min, Vector2 Max) Bounds(IReadOnlyCollection<Vector2> way) =>
        (way.Aggregate(Vector2.Min), way.Aggregate(Vector2.Max));

    private static float Shift(float extent) => Math.Clamp(extent * ShiftShare, LeastShift, MostShift);

    private static Vector2[] Moved(Vector2[] way, Vector2 by) => [.. way.Select(point => point + by)];

    private static Vector2[] Scaled(Vector2[] way, Vector2 about, Vector2 by) =>
        [.. way.Select(point => about + (point - about) * by)];

    private static Vector2[] Turned(Vector2[] way, Vector2 about, float degrees)
    {
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), about);
        return [.. way.Select(point => Vector2.Transform(point, turn))];
    }

    /// <summary>The furthest that the line goes from the straight line between its ends.</summary>
    private static float Bulge(Vector2[] way) => way.Max(point => Offset(way, point).Length());

    /// <summary>Each point's distance from the line between the ends is multiplied, the ends stay.</summary>
    private static Vector2[] Bulged(Vector2[] way, float by) =>
        [.. way.Select(point => point + Offset(way, point) * (by - 1))];

    private static Vector2 Offset(Vector2[] way, Vector2 point)
    {
        var (start, end) = (way[0], way[^1]);
        var along = Vector2.Normalize(end - start);
        var relative = point - start;
        return relative - along * Vector2.Dot(relative, along);
    }

    /// <summary>Every leg lands somewhere within the shake of where it was meant to, the same way each time.</summary>
    private static Vector2[] Shaken(Vector2[] way, int seed)
    {
        var random = new Random(seed);
        return [.. way.Select(point =>
        {
            var (angle, reach) = (random.NextSingle() * MathF.Tau, MathF.Sqrt(random.NextSingle()) * Shake);
            return point + reach * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        })];
    }

    /// <summary>Within the figure's paper.</summary>
    private static bool IsOnStage(Vector2 point) => point.X is >= 25 and <= 725 && point.Y is >= 310 and <= 1130;

    private static Variant Onscreen(Variant variant) => variant with
    {
        Way = [.. variant.Way.Select(point => Vector2.Clamp(point, Vector2.One, ScreenSize - Vector2.One * 2))],
    };
}
