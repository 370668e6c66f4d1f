/*
 * Checks how Damage merges rectangles, both while they are added and in JoinIfDense, so that there
 * are few of them without much being repainted for nothing.
 */
using SkiaSharp;

namespace PuzzleParade.Tests;

public class DamageTests
{
    /// <summary>
    /// Two squares 100 apart join, as they fill 20,000 of the 30,000 pixels of their union; 300
    /// apart they would fill only 20,000 of 50,000, and stay two. The share alone does not decide:
    /// the small change far above stays separate though 460,000 of 540,000 pixels would be filled.
    /// In the chain, the third rectangle joins the first into 0..310, which then overlaps the one
    /// starting at 300.
    /// </summary>
    [Theory]
    [InlineData("overlapping", "0,0,100,100 50,50,150,150", "0,0,150,150")]
    [InlineData("touching", "0,0,100,100 100,0,200,100", "0,0,200,100")]
    [InlineData("far apart", "0,0,40,40 600,900,640,940", "0,0,40,40 600,900,640,940")]
    [InlineData("joined, then reaching a third", "0,0,100,100 300,0,400,100 90,0,310,100", "0,0,400,100")]
    [InlineData("near enough to be one", "0,0,300,300 310,0,600,300", "0,0,600,300")]
    [InlineData("apart, but thick enough to be one", "0,0,100,100 200,0,300,100", "0,0,300,100")]
    [InlineData("apart and thin", "0,0,100,100 400,0,500,100", "0,0,100,100 400,0,500,100")]
    [InlineData("thick, with a small change far above", "100,0,500,100 0,200,600,900 100,250,500,850",
        "100,0,500,100 0,200,600,900")]
    [InlineData("two thick bands apart", "0,0,100,100 200,0,300,100 0,400,100,500 200,400,300,500",
        "0,0,300,100 0,400,300,500")]
    [InlineData("empty", "0,0,0,0", "")]
    public void RectanglesAreJoinedWhereThatCostsLittle(string what, string added, string expected)
    {
        var damage = new Damage();
        foreach (var rect in Rects(added))
            damage.Add(rect);
        damage.JoinIfDense();
        // The case's name is compared too, only so that a failure shows it. Sorting keeps the
        // order inside Damage from mattering.
        Assert.Equal((what, Sorted(Rects(expected))), (what, Sorted(damage.Rects)));

        static string Sorted(IEnumerable<SKRectI> rects) =>
            string.Join(" ", rects.OrderBy(rect => (rect.Left, rect.Top)).Select(rect => rect.ToString()));
    }

    [Fact]
    public void ManySmallChangesStayFewRectanglesThatCoverThemAll()
    {
        var damage = new Damage();
        var added = Enumerable.Range(0, 40).Select(i => SKRectI.Create(i % 8 * 90, i / 8 * 250, 20, 20)).ToList();
        added.ForEach(damage.Add);
        // The lower bound rules out one rectangle around everything, the upper one a list that
        // grows with each change. JoinIfDense is not called, so adding alone must keep to this.
        Assert.InRange(damage.Rects.Count, 2, 12);
        Assert.All(added, rect => Assert.Contains(damage.Rects, kept => kept.Contains(rect)));
    }

    private static IEnumerable<SKRectI> Rects(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
        .Select(rect => rect.Split(',').Select(int.Parse).ToArray())
        .Select(sides => new SKRectI(sides[0], sides[1], sides[2], sides[3]));
}
