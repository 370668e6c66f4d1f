using PuzzleParade.Game;

namespace PuzzleParade.Tests;

/// <summary>The levels in which the direction or the length of a stroke is the trick.</summary>
public sealed class SwipeTests
{
    /// <summary>
    /// Each step is long enough to begin a drag, and they zigzag so as to stay on the piece. The first is the one that
    /// begins the drag, so a level that measures from there counts one step fewer.
    /// </summary>
    [Theory]
    [InlineData("brain/Stage103", 375, 600, 0, 86, "tap Pot", "Wrong")]
    [InlineData("brain/Stage103", 375, 600, 0, 87, "tap Pot", "Right")]
    [InlineData("brain/Stage103", 375, 900, 0, 93, "tap Pot", "Right")]
    [InlineData("brain/Stage103", 375, 900, 0, 94, "tap Pot", "Wrong")]
    [InlineData("brain/Stage78", 385, 500, 1, 37, "tap Hedge", "Wrong")]
    [InlineData("brain/Stage78", 385, 500, 1, 38, "tap Hedge", "Right")]
    [InlineData("brain/Stage78", 620, 1030, 1, 38, "tap Hedge", "Right")]
    [InlineData("brain/Stage95", 500, 980, -1, 4, "wait 4", "")]
    [InlineData("brain/Stage95", 500, 980, -1, 5, "wait 4", "Right")]
    [InlineData("brain/Stage95", 500, 920, 1, 20, "wait 4; tap Snail; tap Stone", "Wrong Wrong")]
    [InlineData("daily/Stage152", 600, 860, 0, 44, "wait 1", "")]
    [InlineData("daily/Stage152", 600, 860, 0, 45, "wait 1", "Right")]
    [InlineData("daily/Stage152", 530, 860, 0, 60, "wait 1", "")]
    [InlineData("daily/DayStage_11", 560, 540, 0, 44, "wait 1", "")]
    [InlineData("daily/DayStage_11", 560, 540, 0, 45, "wait 1", "Right")]
    [InlineData("daily/Stage185", 290, 540, 1, 36, "wait 1", "")]
    [InlineData("daily/Stage185", 290, 540, 1, 37, "wait 1", "Right")]
    [InlineData("daily/Stage185", 290, 900, -1, 120, "wait 1", "")]
    public void StepsAreCounted(string scene, int x, int y, int fall, int steps, string then, string verdicts)
    {
        var attempt = new Attempt(scene);
        var player = attempt.Run.Player;

        player.Press(Place.InPicture(x, y));
        player.Trace(Enumerable.Range(1, steps).Select(i => Place.InPicture(x + i % 2 * 12, y + i * fall).Point));
        player.Release();

        Assert.Equal(verdicts, string.Join(' ', attempt.Play(then).Verdicts));
    }

    /// <summary>The boat is pushed by a drag that is over it when it begins, wherever the press was.</summary>
    [Theory]
    [InlineData("press 600,880; move by -100,0 in 0.01; move by -40,0; release", "Right")]
    [InlineData("press 200,880; move by -100,0 in 0.01; move by -40,0; release", "")]
    [InlineData("press 200,880; move by -20,0 in 0.01; move by -40,0; release", "Right")]
    public void TheBoatIsTakenWhereTheDragBegins(string moves, string verdicts) =>
        Assert.Equal(verdicts, string.Join(' ', new Attempt("daily/Stage189").Play(moves + "; wait 1").Verdicts));

    /// <summary>A piece swiped in place stays where it lies when let go, however its stroke went.</summary>
    [Theory]
    [InlineData("daily/Stage185", "Mask", "drag 140,700 to 400,500 in 0.5")]
    [InlineData("daily/Stage185", "Mask", "drag 420,600 by 0,80 in 0.2; drag 420,800 by 0,-80 in 0.2")]
    public void ASwipedPieceStaysInPlace(string scene, string piece, string moves)
    {
        var attempt = new Attempt(scene);
        var lying = attempt.Run.Find(piece).Position;

        attempt.Play(moves + "; wait 1");

        Assert.Equal(lying, attempt.Run.Find(piece).Position);
    }

    [Theory]
    [InlineData("daily/Stage138", "tap Text x6")]
    [InlineData("daily/Stage138", "drag Text to 555,660; tap Text x6")]
    [InlineData("daily/Stage138", "drag Text to 520,660; tap Text x3")]
    [InlineData("daily/Stage189", "drag item by 200,0")]
    [InlineData("daily/Stage189", "press item; move by -100,0")]
    [InlineData("daily/Stage224", "press Trampoline; move by -175,0")]
    [InlineData("daily/Stage241", "press Balloon; move by 0,-195")]
    [InlineData("daily/DayStage_57", "drag 226,820 to 640,820")]
    public void FallingShortGivesNoVerdict(string scene, string moves) =>
        Assert.Empty(new Attempt(scene).Play(moves + "; wait 3").Verdicts);

    /// <summary>Once the piece is in place, a tap anywhere on what it sits on turns it, whichever way it points.</summary>
    [Theory]
    [InlineData("daily/Stage138", "drag Text to 520,660", "466,660 520,606 574,660 520,714")]
    [InlineData("daily/DayStage_26", "drag Text to Hub", "200,636 270,566 340,636 270,706")]
    public void EveryTapOnThePlaceTurnsThePiece(string scene, string place, string taps) =>
        Assert.Equal([Verdict.Right],
            new Attempt(scene).Play($"{place}; tap {taps.Replace(" ", "; tap ")}; wait 1").Verdicts);

    /// <summary>A pull that is still too short is felt: what is pulled gives way, and springs back when let go.</summary>
    [Theory]
    [InlineData("daily/Stage224", "Trampoline", "move by -120,0", true)]
    [InlineData("daily/Stage224", "Trampoline", "move by 120,0", false)]
    [InlineData("daily/Stage241", "Balloon", "move by 0,-130", true)]
    public void AShortPullGivesWay(string scene, string piece, string pull, bool gives)
    {
        var attempt = new Attempt(scene).Play($"press {piece}; {pull} in 0.3");
        var rubber = attempt.Run.FindAll(piece).Single().FindAll<Stretch>().Single().Node;
        Assert.Equal(gives, rubber.Scale.X > 1.1f || rubber.Scale.Y > 1.1f);

        attempt.Play("release; wait 0.1");
        Assert.Equal(Vector2.One, rubber.Scale);
        Assert.Empty(attempt.Verdicts);
    }

    [Theory]
    [InlineData("daily/Stage138", "Place", true)]
    [InlineData("daily/DayStage_26", "Hub", false)]
    public void OnlyTheLiftsPlaceIsRevealedByTheHint(string scene, string place, bool revealed)
    {
        var attempt = new Attempt(scene);
        var node = attempt.Run.FindAll(place).First();
        node.Hide();

        attempt.Play("tap TipButton; wait 2");

        Assert.Equal(revealed, node.IsShown);
    }
}
