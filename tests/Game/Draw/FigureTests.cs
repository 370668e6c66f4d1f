using System.Xml.Linq;
using PuzzleParade.Game;

namespace PuzzleParade.Tests;

public sealed class FigureTests
{
    private const float Wobble = 20;
    private const float Pace = 8;

    public static TheoryData<int> Figures => [.. Enumerable.Range(1, UIFactory.DrawStages)];

    [Theory]
    [MemberData(nameof(Figures))]
    public void OnlyTheIntendedStrokePasses(int number)
    {
        var scene = $"draw/drawStage{number}";
        var way = new Stroke(Markup.Load(ContentMap.FileOf(scene))).Walk(Pace);
        var attempt = new Attempt(scene);

        Assert.False(Passes(attempt, [BestTap(attempt)]), "one tap passes");
        foreach (var (gap, upright) in new[] { (25, false), (25, true), (50, false), (50, true) })
            Assert.False(Passes(attempt, Scribble(gap, upright)), $"a scribble passes ({gap} px, upright: {upright})");

        foreach (var (direction, line) in new[] { ("forwards", way), ("backwards", [.. way.Reverse()]) })
        {
            Assert.True(Passes(new Attempt(scene), line), $"the stroke fails {direction}");
            foreach (var phase in new[] { 0, 2, 4 })
                Assert.True(Passes(new Attempt(scene), Wobbly(line, phase)), $"a wobble ({phase}) fails {direction}");
        }
    }

    /// <summary>
    /// Lines that a person draws for the missing thing pass, and lines that draw something else fail. They are made
    /// from the stroke and played as a walkthrough is: moved up, down or sideways by 15 % of the shape's height or
    /// width (15 to 40 px); 80 % and 120 % of its size, of its width and of its height; on the same ends, 20 % less
    /// or more round (its furthest place moving 40 px at most; 60 % and 130 % as round where the figure leaves that
    /// free); turned 10° either way (40 px at most); 10 % short at both ends (40 px at most); the other way round;
    /// and each of these again with every 40 px of it up to 12 px off. The wrong ones are a dot in the middle, either
    /// half alone, a straight line for one that bulges 150 px or more, a quarter-size copy of a shape 300 px or larger,
    /// and the shape beside itself.
    /// </summary>
    [Theory]
    [MemberData(nameof(Figures))]
    public void FairDrawingsPassAndOthersFail(int number)
    {
        var scene = $"draw/drawStage{number}";
        Assert.True(Variants.Wrong(new Stroke(Markup.Load(ContentMap.FileOf(scene)))).Length >= 3);
        var report = Varying.Try(scene);
        Assert.True(report.Refused is [] && report.Taken is [],
            $"it refuses a line {string.Join("; ", report.Refused)}; it takes {string.Join("; ", report.Taken)}");
    }

    [Theory]
    [InlineData("""targets="100,500 600,500" """, "3 points or more")]
    [InlineData("""targets="100,500 350 600,500" """, "'350' in 'targets' is not x,y")]
    [InlineData("""targets="100,500 350,480 600,500" points="3" """, "'points' or 'targets', not both")]
    public void PointsThatAFigurePlacesItselfAreChecked(string attributes, string problem)
    {
        var figure = XElement.Parse($"""<figure stroke="M100 500 H600" {attributes}><part/></figure>""");
        Assert.Contains(problem, Assert.Throws<ContentException>(() => Figure.ToScene(figure)).Message);
    }

    [Theory]
    [MemberData(nameof(Figures))]
    public void ItsSealHidesNoneOfThePicture(int number)
    {
        var scene = $"draw/drawStage{number}";
        var attempt = new Attempt(scene);
        Assert.True(Passes(attempt, new Stroke(Markup.Load(ContentMap.FileOf(scene))).Walk(Pace)));
        var run = attempt.Run.Wait(2);

        var seal = run.Find("Stamp");
        Assert.True(seal.IsShown && seal.HasScale(1));
        Assert.Empty(run.CoveredBy(seal.FindAll<Graphic>(), [("the figure", Sight.PixelsOf(run.Find("Part")))]));
    }

    [Theory]
    [InlineData("draw/drawStage2")]
    [InlineData("draw/drawStage14")]
    public void ATrunkOrANeckMayBeDrawnAsAnOutline(string scene)
    {
        var way = new Stroke(Markup.Load(ContentMap.FileOf(scene))).Walk(Pace);
        var side = new Vector2(35, 0);
        var outline = way.Select(at => at - side).Concat(way.Reverse().Select(at => at + side));
        Assert.True(Passes(new Attempt(scene), outline));
    }

    [Fact]
    public void TheThrownBallIsInTheNetOnceItsPathIsDrawn()
    {
        var attempt = new Attempt("draw/drawStage130");
        Assert.Equal((true, false), (BallAt(attempt, 410, 482), BallAt(attempt, 570, 712)));

        Assert.True(Passes(attempt, new Stroke(Markup.Load(ContentMap.FileOf("draw/drawStage130"))).Walk(Pace)));
        attempt.Play("wait 0.5").WithoutCelebration();
        Assert.Equal((false, true), (BallAt(attempt, 410, 482), BallAt(attempt, 570, 712)));
    }

    /// <summary>A good share of a small square about the spot is the ball's orange, seams and net aside.</summary>
    private static bool BallAt(Attempt attempt, int x, int y)
    {
        using var screen = attempt.Run.Snapshot();
        var square = Enumerable.Range(-10, 21).SelectMany(dx => Enumerable.Range(-10, 21).Select(dy =>
            screen.GetPixel(x + dx, y + dy)));
        return square.Count(pixel => pixel.Red > 200 && pixel.Green is > 60 and < 150 && pixel.Blue < 90) > 100;
    }

    private static bool Passes(Attempt attempt, IEnumerable<Vector2> line)
    {
        var places = line.Select(point => Place.InPicture(point.X, point.Y)).ToList();
        attempt.Run.Player.Press(places[0]);
        attempt.Run.Player.Trace(places.Select(place => place.Point));
        attempt.Run.Player.Release();
        return attempt.LevelsPassed > 0;
    }

    /// <summary>The spot whose furthest point is nearest: if any tap passes, this one does.</summary>
    private static Vector2 BestTap(Attempt attempt)
    {
        var points = attempt.Run.World.Root.Tree().Where(node => node.TryGet<TargetPoint>() != null)
            .Select(node => node.Position with { Y = World.ScreenSize.Y - node.Position.Y }).ToList();
        return Enumerable.Range(0, 150).SelectMany(x => Enumerable.Range(60, 170).Select(y => new Vector2(x, y) * 5))
            .MinBy(spot => points.Max(point => Vector2.Distance(spot, point)));
    }

    /// <summary>A hand drifts smoothly about its aim, in whatever direction.</summary>
    private static IEnumerable<Vector2> Wobbly(Vector2[] line, float phase) => line.Select((point, i) =>
    {
        var (swing, bearing) = (MathF.Sin(i * Pace / 25 + phase), i * Pace / 90 + phase);
        return point + Wobble * swing * new Vector2(MathF.Cos(bearing), MathF.Sin(bearing));
    });

    /// <summary>To and fro over the whole picture, moving on by the gap with every sweep.</summary>
    private static IEnumerable<Vector2> Scribble(int gap, bool upright)
    {
        const int framesPerSweep = 24;
        var sweeps = (upright ? 700 : 820) / gap;
        return Enumerable.Range(0, sweeps * framesPerSweep + 1).Select(frame =>
        {
            var sweep = (float)frame / framesPerSweep;
            var (across, along) = (MathF.Abs(sweep % 2 - 1), sweep / sweeps);
            var share = upright ? new Vector2(along, across) : new Vector2(across, along);
            return new Vector2(25, 310) + new Vector2(700, 820) * share;
        });
    }
}
