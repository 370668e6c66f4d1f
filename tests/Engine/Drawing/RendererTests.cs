/*
 * Checks that a Renderer which repaints only what changed leaves the same picture as a full
 * redraw, and that it repaints no more than it needs to. Most tests share one scene, built anew
 * for each test: they change its nodes, step the world where needed, draw, and then look at pixels
 * or at the returned Damage. A renderer relies on its canvas keeping the pixels of earlier frames,
 * so each test that follows several frames holds on to one bitmap, canvas and renderer throughout.
 */
using SkiaSharp;

namespace PuzzleParade.Tests;

public class RendererTests
{
    /// <summary>
    /// The fractional positions put edges inside pixels, where a repainted area that is rounded too
    /// tightly would leave traces.
    /// </summary>
    private readonly GameRun _run = GameRun.OfScene("""
        <scene>
          <box color="sky"/>
          <box name="Wall" rect="100.6,100.6,500,500" color="leaf"/>
          <img name="Cat" art="cat" on="200.3,400.7" size="160"><Outline color="ink"/></img>
          <box name="Bar" at="400,300" size="200,40" color="coral" radius="12"/>
          <button name="Key" at="400,800" size="200,90" color="sun" radius="20" lip="9">
            <text name="Label">Go</text>
          </button>
          <group name="Window" at="300,1050" size="300,200" clip="40">
            <RowLayout/>
            <img name="Dog" art="dog" size="200"/><box name="Tile" size="100,200" color="plum"/>
          </group>
          <box name="Field" at="375,60" size="400,70">
            <InputField text="12"/><text name="Text"/><text name="Placeholder"/><box name="Caret" size="3,40"/>
          </box>
        </scene>
        """);

    [Theory]
    [InlineData(1f)]
    [InlineData(0.72f)]
    public void RepaintingWhatChangedGivesThePictureOfAWholeRedraw(float scale)
    {
        // The changes pile up on one scene, so their order counts: "release" needs the "press"
        // before it, the bar is copied before it is hidden, and the cat is destroyed last because
        // earlier changes use it.
        var (cat, bar, window) = (_run.Find("Cat"), _run.Find("Bar"), _run.Find("Window"));
        (string Name, Action Make)[] changes =
        [
            ("move", () => cat.Position += new Vector2(130.4f, 77.7f)),
            ("order", cat.BringToFront),
            ("turn", () => cat.Angle = 33),
            ("tint", () => cat.Get<Image>().Color = new Color(2, 0.5f, 0.5f, 0.6f)),
            ("sprite", () => cat.Get<Image>().Sprite = _run.Find("Dog").Get<Image>().Sprite),
            ("outline", () => cat.Get<Outline>().Enabled = false),
            ("fill", () => bar.Get<Image>().Fill = 0.4f),
            ("grow", () => bar.SetScale(1.3f)),
            ("copy", () => bar.Copy(bar.Parent!).Position += new Vector2(0, -100)),
            ("hide", bar.Hide),
            ("press", () => _run.Play("press Key")),
            ("release", () => _run.Play("release")),
            ("words", () => _run.Find("Label").Get<Text>().Value = "Stop"),
            ("type", () => _run.Play("tap Field; type 3")),
            ("corners", () => window.ClipRadius = 90),
            ("narrow", () => window.Size = new Vector2(220, 200)),
            ("destroy", cat.Destroy),
        ];
        // Supplies a bitmap of the right size for this scale. It then carries every partial
        // repaint, so an error left by one change would still show in the comparisons after it.
        using var kept = _run.Snapshot(scale);
        using var canvas = new SKCanvas(kept);
        using var renderer = new Renderer(_run.World, Color.White);
        renderer.Draw(canvas, scale);
        foreach (var (name, make) in changes)
        {
            make();
            _run.Step();

            // The second frame settles what has just changed its size.
            Assert.False(renderer.Draw(canvas, scale).IsEmpty, $"{name} was not drawn");
            renderer.Draw(canvas, scale);
            // Drawn from scratch, apart from the renderer under test, and so free of anything left
            // over from earlier frames.
            using var whole = Renderer.Snapshot(_run.World, Color.White, scale);

            // A curve that the repainted area cuts through is smoothed a little differently.
            Assert.Equal((name, 0), (name, Differences(kept, whole, tolerance: 40)));
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0.9f)]
    public void ARoundedClipCutsTheCornersOfWhatReachesThem(float scale)
    {
        // The window covers columns 150..450 and rows 950..1150 of the picture; its tile, shrunk, lies inside the
        // window's box but still reaches into a rounded corner.
        _run.Find("Tile").SetScale(scale);
        _run.Step();
        using var picture = _run.Snapshot();
        // The rounding has its centre at (410, 990) and a radius of 40. The point (442, 962) is 32
        // across and 28 up from there, about 42.5 away, so it is just cut off. The tile at 0.9
        // spans 355..445 by 960..1140 and would otherwise colour that point like its middle.
        var (corner, middle) = (picture.GetPixel(442, 962), picture.GetPixel(400, 1050));
        Assert.NotEqual(middle, corner);
    }

    [Fact]
    public void AStillFrameDrawsNothingAndAllocatesNothing()
    {
        using var bitmap = _run.Snapshot();
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new Renderer(_run.World, Color.White);
        // The waiting animation keeps something running on the cat without changing its looks, so
        // the test covers more than an idle world.
        _run.Find("Cat").Animate().Wait(60);
        Frames(5);

        // Read only after five frames, so that the first full draw and whatever it sets up are not
        // counted.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var repainted = Frames(20);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.False(repainted);

        bool Frames(int count)
        {
            var any = false;
            for (var i = 0; i < count; i++)
            {
                _run.World.Step();
                // The |= operator does not short-circuit, so the renderer draws in every frame
                // even once something was repainted.
                any |= !renderer.Draw(canvas, 1).IsEmpty;
            }
            return any;
        }
    }

    [Fact]
    public void ChangesFarApartRepaintOnlyTheirOwnRegions()
    {
        using var bitmap = _run.Snapshot();
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new Renderer(_run.World, Color.White);
        renderer.Draw(canvas, 1);
        var (cat, key) = (_run.Find("Cat"), _run.Find("Key"));
        // Taken before the move, because the repaint must cover the old place as well as the new,
        // or a strip of the cat would stay behind.
        var wasAt = Bounds(cat);
        cat.Position += new Vector2(6, 0);
        key.Get<Image>().Color = Color.Parse("#8e6cd1");
        _run.Step();

        var damage = renderer.Draw(canvas, 1);
        Assert.Equal(2, damage.Rects.Count);
        Assert.Contains(damage.Rects, rect => rect.Contains(SKRectI.Union(wasAt, Bounds(cat))));
        Assert.Contains(damage.Rects, rect => rect.Contains(Bounds(key)));
        // The cat may cost its own box, 6 more columns for the move and a margin of 8 each way.
        // The key gets a margin of 20, so a box of 200 by 90 may cost 220 × 110 = 24,200 pixels.
        Assert.True(damage.Area < (Bounds(cat).Width + 6 + 8) * (Bounds(cat).Height + 8) + Area(Bounds(key), 20),
            $"{damage.Area} pixels were repainted");

        static SKRectI Bounds(Node node)
        {
            var (corner, other) = (node.ToScreen(node.Min), node.ToScreen(node.Max));
            // Screen positions count up from the bottom and bitmap rows down from the top, so the
            // node's upper corner gives the rectangle's top.
            return SKRectI.Round(new SKRect(corner.X, 1334 - other.Y, other.X, 1334 - corner.Y));
        }

        static int Area(SKRectI rect, int margin) => (rect.Width + margin) * (rect.Height + margin);
    }

    [Fact]
    public void APieceThatIsPutBackButForRoundingGetsItsShadowBack()
    {
        using var before = _run.Snapshot();
        var cat = _run.Find("Cat");
        var home = cat.Position;
        cat.Position += new Vector2(50);
        // The offset is far too small to see, yet large enough to survive in a float of a few
        // hundred, so the position is not exactly equal to the old one. A renderer that compared
        // positions exactly would take the cat for moved.
        cat.Position = home + new Vector2(0.0002f);
        using var after = _run.Snapshot();
        Assert.Equal(0, Differences(before, after, tolerance: 4));
    }

    [Fact]
    public void TheSamePictureAtAnotherNativeSizeResizesItsImage()
    {
        var image = _run.Find("Cat").Get<Image>();
        // Only the size differs from the sprite already shown, so an image that skipped the work
        // on seeing the same art would keep its 160.
        image.ShowAtNativeSize(image.Sprite! with { Size = new Vector2(240) });
        Assert.Equal(new Vector2(240), image.Node.Size);
    }

    [Fact]
    public void ATurnedPictureIsClippedToItsBoxOnlyIfItsPaintRunsPast()
    {
        var run = GameRun.OfScene("""
            <scene>
              <box color="white"/>
              <img name="Wide" at="200,400" size="100,100" rotate="30">
                <rect x="-100" y="0" width="300" height="100" fill="coral"/>
              </img>
              <img name="Inside" at="500,400" size="100,100" rotate="30">
                <rect x="10" y="10" width="80" height="80" fill="coral"/>
              </img>
            </scene>
            """);
        // The wide paint reaches 150 from the middle along its length, while the corners of the
        // 100 by 100 box are only about 71 away. A point 100 out along that length, near (286,
        // 450) or (286, 350), is therefore white only if the paint was clipped.
        using var picture = run.Snapshot();
        var coral = picture.GetPixel(500, 400);
        // Without this, a picture left blank would pass the comparison that follows.
        Assert.NotEqual(SKColors.White, coral);
        Assert.Equal(coral, picture.GetPixel(200, 400));

        // Turned either way, the long side would reach beyond the box's corners.
        foreach (var turn in new[] { MathF.PI / 6, -MathF.PI / 6 })
            Assert.Equal(SKColors.White, picture.GetPixel(200 + (int)(100 * MathF.Cos(turn)), 400 + (int)(100 * MathF.Sin(turn))));
    }

    /// <summary>Counts the colour components that differ by more than so much.</summary>
    private static int Differences(SKBitmap first, SKBitmap second, int tolerance)
    {
        ReadOnlySpan<byte> a = first.GetPixelSpan(), b = second.GetPixelSpan();
        var count = 0;
        // Jumps from one differing byte to the next, passing over equal runs. For 10 20 30 against
        // 10 25 90 with a tolerance of 40, it starts at index 1, where 5 is let pass, and goes on
        // to index 2, where 60 counts: the result is 1. Equal pictures start at the end and give
        // 0. Both bitmaps must have the same size and pixel format.
        for (var i = a.CommonPrefixLength(b); i < a.Length; i += 1 + a[(i + 1)..].CommonPrefixLength(b[(i + 1)..]))
            count += Math.Abs(a[i] - b[i]) > tolerance ? 1 : 0;
        return count;
    }
}
