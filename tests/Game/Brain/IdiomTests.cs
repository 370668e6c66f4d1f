/*
 * Checks two mechanisms on a bare scene: a piece that glides after the pointer, and a release that
 * is passed on to whatever lies beneath the front-most object. Handlers are added to the Level
 * group, which receives the events of its boxes.
 */
using PuzzleParade.Game;

namespace PuzzleParade.Tests;

/// <summary>The shared mechanisms of the teasers, on a bare scene rather than through one level.</summary>
public class IdiomTests
{
    private readonly List<string> _heard = [];
    private readonly GameRun _run = GameRun.OfScene("""
        <scene>
          <group name="Level">
            <box name="Floor" rect="0,0,750,1334"/>
            <box name="Target" at="400,600" size="200"/>
            <box name="Target" at="400,600" size="160"/>
            <box name="Piece" at="100,300" size="80"/>
            <box name="Lid" at="400,600" size="80"/>
          </group>
        </scene>
        """);

    private Pointer Pointer => _run.World.Pointer;

    [Fact]
    public void AGlidingPieceCoversHalfTheWayInEachFrameWhateverTheFrameTime()
    {
        var piece = _run.Find("Piece");
        _run.Find("Level").Add(new LerpFollow { Takes = NameProbe.Is("Piece") });
        // The press is made at the piece's own position, so no distance is left over from it when
        // the measurement starts.
        Pointer.MoveTo(piece.Position);
        Pointer.Press();
        _run.Step();

        var (from, goal) = (piece.Position, new Vector2(600, 900));
        Pointer.MoveTo(goal);
        _run.Step();
        Assert.Equal(Vector2.Lerp(from, goal, 0.5f), piece.Position);
        _run.Step(9);
        // Ten steps halve the distance ten times, and 2 to the power of 10 is 1024.
        Assert.True(Vector2.Distance(piece.Position, goal) <= Vector2.Distance(from, goal) / 1024);
    }

    [Fact]
    public void AReleaseIsPassedToEveryObjectBeneathTheFrontMostButNotToIt()
    {
        var level = new Passer();
        _run.Find("Level").Add(level);
        foreach (var target in _run.FindAll("Target"))
            target.Add(new PointerProbe(_heard));

        // The lid is the front-most and has no handler, so the press and the release are the level's.
        _run.Play("press 400,600; release");
        Assert.Equal("Target Target Floor", string.Join(' ', level.Passed.Select(node => node.Name)));
        // Both events name the lid, because the release is passed on with its front-most object
        // unchanged. Floor is passed the release too but has no probe, so two events are heard.
        Assert.Equal("up:Lid up:Lid", _heard.Take());
    }

    private sealed class Passer : StageBase, IPointerHandler
    {
        public List<Node> Passed { get; private set; } = [];

        /// <summary>
        /// PassRelease returns the nodes it went through, front to back, and the list is replaced
        /// at each release.
        /// </summary>
        public void OnPointerUp(PointerEvent e) => Passed = PassRelease(e);
    }
}
