/*
 * Builds small scenes and checks what nodes keep when they are copied, moved to another parent,
 * resized or turned. Places are compared through Spot, which counts y from the top as scene files
 * do, while Position counts it from the bottom.
 */
namespace PuzzleParade.Tests;

public class NodeTests
{
    [Fact]
    public void ACopyKeepsItsStateAndPointsItsInnerReferencesAtItself()
    {
        var run = GameRun.OfScene("""
            <scene>
              <box name="Far" at="600,600" size="50"/>
              <button name="Card" at="200,200" size="100" click="Face.Hide"><box name="Face"/></button>
            </scene>
            """);
        var (card, face, far) = (run.Find("Card"), run.Find("Face"), run.Find("Far"));
        var clicks = 0;
        card.Get<Button>().Clicked += () => clicks++;
        card.Get<Image>().Fill = 0.5f;
        // Face lies inside the card and Far outside it. The copy must point to its own Face, also
        // within the array of rows, but go on sharing Far.
        card.Add(new Holder { Count = 7, Nodes = [face, far], Rows = [new Row { Mark = face }] });

        var copy = card.Copy(card.Parent!);
        var (held, copiedFace) = (copy.Get<Holder>(), copy.Child("Face"));
        Assert.Equal(("Card(Clone)", "200,200", 0.5f), (copy.Name, copy.Spot(), copy.Get<Image>().Fill));
        Assert.Equal(7, held.Count);
        Assert.Equal([copiedFace, far], held.Nodes);
        Assert.Same(copiedFace, Assert.Single(held.Rows).Mark);
        Assert.Same(face, card.Get<Holder>().Rows[0].Mark);

        // The copy lies at the same place in front of the card and takes the tap. Its click from
        // the scene hides the copied Face, and the count stays 0 because a handler added in code
        // is not carried over.
        run.Play("tap 200,200");
        Assert.Equal((true, false, 0), (face.Active, copiedFace.Active, clicks));
    }

    [Fact]
    public void ReparentingKeepsPlaceSizeAndTurnOnTheScreen()
    {
        var run = GameRun.OfScene("""
            <scene>
              <group name="Tray" at="500,700" scale="2" rotate="90"/>
              <box name="Piece" at="100,200" size="80,40" rotate="30"/>
            </scene>
            """);
        var (tray, piece) = (run.Find("Tray"), run.Find("Piece"));
        // The corner depends on place, size and turn together, so comparing it before and after
        // covers all three, although the tray doubles and turns its children.
        var corner = piece.ToScreen(piece.Max);

        piece.MoveUnder(tray);
        Assert.Equal("100,200", piece.Spot());
        Assert.Equal(0, Vector2.Distance(corner, piece.ToScreen(piece.Max)), 0.01);
        // The piece is now a child of the tray, so this move would close a loop in the tree.
        Assert.Throws<InvalidOperationException>(() => tray.MoveUnder(piece));
    }

    [Theory]
    [InlineData("top", "300,250", 20, 20)]
    [InlineData("bottom", "300,350", 20, 20)]
    [InlineData("left", "200,300", 20, 20)]
    [InlineData("right", "400,300", 20, 20)]
    [InlineData("fill", "300,300", 220, 120)]
    public void AChildFollowsItsAnchorsWhenItsParentGrows(string anchor, string spot, float width, float height)
    {
        var run = GameRun.OfScene($"""
            <scene><box name="Frame" at="300,300" size="100"><box name="In" size="20" anchor="{anchor}"/></box></scene>
            """);
        // Growing from 100 by 100 to 300 by 200 about its centre moves the top edge up by 50 and
        // the left edge out by 100. A child anchored to the top therefore goes from y 300 to 250,
        // and a filling one grows from 20 by 20 to 220 by 120.
        run.Find("Frame").Size = new Vector2(300, 200);
        Assert.Equal((spot, new Vector2(width, height)), (run.Find("In").Spot(), run.Find("In").Size));
    }

    [Fact]
    public void ACardTurningAboutTheVerticalAxisNarrowsForThePointerToo()
    {
        var run = GameRun.OfScene("""<scene><box name="Card" at="300,300" size="200"/></scene>""");
        var card = run.Find("Card");
        // The cosine of 60 degrees is 0.5, so the half width of 100 shrinks to 50 while the half
        // height stays 100: the point 45,95 hits and 55,0 misses.
        card.Angles = new Vector3(0, 60, 0);
        Assert.Same(card, run.World.NodeAt(card.Position + new Vector2(45, 95)));
        Assert.Null(run.World.NodeAt(card.Position + new Vector2(55, 0)));
    }

    private sealed class Holder : Component
    {
        public int Count { get; init; }

        public List<Node> Nodes { get; init; } = [];

        public Row[] Rows { get; init; } = [];
    }

    private sealed class Row
    {
        [FromScene]
        public Node? Mark { get; init; }
    }
}
