/*
 * Proves for each picture that its two copies differ in the marked spots and nowhere else, by
 * comparing a snapshot of the screen pixel by pixel. Changes yields the differing pixels relative
 * to a copy's corner, and the test assigns each to the spot that holds it. It then plays the level
 * through.
 */
using PuzzleParade.Game;
using SkiaSharp;

namespace PuzzleParade.Tests;

public sealed class PicturePairTests
{
    private const int Width = 700;
    private const int Height = 540;

    // Summed over the three channels: what an eye notices, and what smoothing an edge does not reach.
    private const int VisibleChange = 48;
    private const int FewestChangedPixels = 80;

    public static TheoryData<int> Numbers => [.. Enumerable.Range(1, UIFactory.LumoStages)];

    [Theory]
    [MemberData(nameof(Numbers))]
    public void The_copies_differ_visibly_in_each_spot_and_nowhere_else(int number)
    {
        var attempt = new Attempt($"pair/{number}");
        var copies = attempt.Run.World.Root.FindAll<LevelItem>().ToList();
        // Measured from the copy's upper left corner, so that spots and changed pixels share one
        // set of coordinates.
        var spots = copies[0].buttons
            .Select(spot => (Middle: InPicture(spot.Position) - Corner(copies[0]), Radius: spot.Node.Size.X / 2))
            .ToList();

        // Square frames, since a rounded corner comes out a shade darker under two layers than under one.
        copies.ForEach(copy => copy.Node.Parent!.ClipRadius = 0);
        using var screen = attempt.Run.Snapshot();
        // FindIndex gives -1 for a pixel outside all the spots, so that group holds the strays. A
        // margin of one pixel is allowed around each spot.
        var changed = Changes(screen, Corner(copies[0]), Corner(copies[1])).ToLookup(pixel =>
            spots.FindIndex(spot => Vector2.Distance(pixel, spot.Middle) <= spot.Radius + 1));

        // Whole division adds a spot every fifteen pictures: 15 has three, 16 has four.
        Assert.Equal(3 + (number - 1) / 15, spots.Count);
        Assert.Empty(changed[-1]);
        foreach (var (i, spot) in spots.Index())
        {
            Assert.True(spot.Radius >= 28, $"Spot {i + 1} is too small.");
            Assert.True(changed[i].Count() >= FewestChangedPixels, $"Spot {i + 1} hardly differs.");
            Assert.DoesNotContain(spots[..i],
                other => Vector2.Distance(other.Middle, spot.Middle) < other.Radius + spot.Radius);
        }
        Assert.Null(attempt.Solve());
    }

    /// <summary>
    /// World Y grows upwards and picture Y downwards, so the height is flipped.
    /// </summary>
    private static Vector2 InPicture(Vector2 point) => point with { Y = World.ScreenSize.Y - point.Y };

    private static Vector2 Corner(LevelItem copy) => InPicture(copy.Position) - copy.Node.Size / 2;

    private static IEnumerable<Vector2> Changes(SKBitmap screen, Vector2 upper, Vector2 lower)
    {
        var (pixels, stride) = (screen.Pixels, screen.Width);
        for (var i = 0; i < Width * Height; i++)
        {
            // Counts row by row: with a width of 700, i = 701 is the point (1, 1).
            var point = new Vector2(i % Width, i / Width);
            var (a, b) = (At(upper + point), At(lower + point));
            if (Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) >= VisibleChange)
                yield return point + new Vector2(0.5f);
        }

        SKColor At(Vector2 point) => pixels[(int)point.Y * stride + (int)point.X];
    }
}
