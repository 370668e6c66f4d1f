/*
 * Plays scripted input into single brain and daily puzzles and checks how each level judges it.
 * Most tests start from a fresh Attempt, put in an answer or a gesture, and then read the verdicts
 * and the state of the level's nodes. Answer drives the typed path: focus the field, type, tap
 * Confirm. Turn drives the drag that twists a plus sign step by step. No state passes between
 * tests, so a row can be added or changed on its own.
 */
using PuzzleParade.Game;

namespace PuzzleParade.Tests;

public sealed class TypedAnswerTests
{
    /// <summary>
    /// A marker for the rows below and not a node name: it makes the test compare the mark with
    /// half the screen size instead of looking a node up.
    /// </summary>
    private const string Centre = "the centre";

    /// <summary>
    /// A null in the last column means that no verdict is given at all, so "00" in Stage111 just
    /// empties the field. The kept flag says whether the typed text survives Confirm.
    /// </summary>
    [Theory]
    [InlineData("brain/Stage107", "7.0", true, "Confirm")]
    [InlineData("brain/Stage68", "沙长", false, Centre)]
    [InlineData("brain/Stage83", "2", true, Centre)]
    [InlineData("brain/Stage110", "1", false, Centre)]
    [InlineData("brain/Stage111", "00", false, null)]
    [InlineData("daily/Stage132", "540", false, "Answer")]
    [InlineData("daily/Stage133", "0", false, "Answer")]
    [InlineData("daily/Stage136", "100", false, null)]
    [InlineData("daily/Stage142", "17", false, null)]
    [InlineData("daily/Stage146", "32", false, null)]
    [InlineData("daily/Stage212", "60", true, Centre)]
    [InlineData("daily/Stage232", "9", false, "Confirm")]
    [InlineData("daily/Stage239", "Boss ", false, "Confirm")]
    [InlineData("daily/DayStage_1", "1", false, "Answer")]
    [InlineData("daily/DayStage_2", "8", false, "Answer")]
    [InlineData("daily/DayStage_17", "11", false, "Answer")]
    [InlineData("daily/DayStage_21", "36", false, "Answer")]
    [InlineData("daily/DayStage_28", "56", false, "Answer")]
    [InlineData("daily/DayStage_30", "18", false, "Answer")]
    [InlineData("daily/DayStage_32", "0", false, "Answer")]
    [InlineData("daily/DayStage_34", "240", false, "Answer")]
    public void AWrongAnswerIsKeptOrClearedAndMarkedOrNot(string scene, string text, bool kept, string? markedAt)
    {
        var attempt = Answer(new Attempt(scene), text);

        var run = attempt.Run;
        Assert.Equal(kept ? text : "", run.Find("Answer").Get<InputField>().Text);
        Assert.Equal(markedAt == null ? [] : [Verdict.Wrong], attempt.Verdicts);
        // The mark's place is read only when a Wrong verdict is expected; without one there is
        // nothing to compare.
        if (markedAt != null)
            Assert.Equal(markedAt == Centre ? World.ScreenSize / 2 : run.Find(markedAt).Position, WrongMark(run));
    }

    /// <summary>
    /// These rows pair with the wrong answers above to pin how strictly a level reads its text.
    /// Stage107 takes " +007 " but not "7.0", Stage239 takes "boss" but not "Boss " with its
    /// trailing space, and Stage111 takes "0" but not "00".
    /// </summary>
    [Theory]
    [InlineData("brain/Stage107", " +007 ", false)]
    [InlineData("daily/Stage239", "boss", false)]
    [InlineData("brain/Stage111", "0", true)]
    [InlineData("daily/Stage142", "40", false)]
    [InlineData("daily/DayStage_17", "45", true)]
    [InlineData("daily/DayStage_28", "92", true)]
    public void ARightAnswerWinsAndMayLockTheControls(string scene, string text, bool locks)
    {
        var attempt = Answer(new Attempt(scene), text);

        Assert.Equal([Verdict.Right], attempt.Verdicts);
        Assert.All(["Answer", "Confirm"],
            name => Assert.Equal(!locks, attempt.Run.Find(name).Get<Control>().Interactable));
    }

    /// <summary>
    /// Time held must come in one go: 1.2 twice reveals nothing, though 2 does. A press of 1 that
    /// slides 150 away before release shows nothing by itself, yet a hold of 1 after it is then
    /// enough. After a hold of 6 the hearts are hidden again while the shy ones stay.
    /// </summary>
    [Theory]
    [InlineData("hold Target 1.8", false, false)]
    [InlineData("hold Target 2; wait 1.7", true, true)]
    [InlineData("hold Target 6", false, true)]
    [InlineData("hold Target 1.2; hold Target 1.2", false, false)]
    [InlineData("press Target; wait 1; move by 0,-150; release; wait 1", false, false)]
    [InlineData("press Target; wait 1; move by 0,-150; release; hold Target 1", true, true)]
    public void TheShyOnesComeOutAfterALongHoldAndStay(string moves, bool hearts, bool seen)
    {
        var attempt = new Attempt("brain/Stage83").Play(moves);

        Assert.Equal(hearts, attempt.Run.FindAll("Hearts").Any(hint => hint.IsShown));
        Assert.Equal(seen, attempt.Run.FindAll("Shy").Any(shy => shy.IsShown));
        Assert.Empty(attempt.Verdicts);
    }

    /// <remarks>
    /// The first point is a pull of 12 to one side, which begins the drag; each later point is a step along x.
    /// A step counts when it ends right of where the drag began, even while the finger is still left of the press.
    /// </remarks>
    [Theory]
    [InlineData(42, -12, 0.25f, Verdict.Wrong)]
    [InlineData(43, -12, 0.25f, Verdict.Right)]
    [InlineData(200, 12, 1, Verdict.Right)]
    [InlineData(60, 12, -1, Verdict.Wrong)]
    public void ThePlusBecomesTimesAtTheFortySecondStepToTheRight(int points, float aside, float step, Verdict verdict)
    {
        var attempt = Turn(new Attempt("daily/Stage133"), points, aside, step);

        attempt.Play("tap Key0");
        // The typed 0 is the same in each row, so the verdict depends only on how far the plus was
        // turned.
        Assert.Equal("[ 0 ]", attempt.Run.TextOf("Echo"));
        Assert.Equal([verdict], attempt.Play("tap Confirm").Verdicts);
    }

    /// <summary>
    /// The bones cross at the same step as the sails do, however they were pressed, and the arrow that shows which way
    /// to turn them goes then, and not before.
    /// </summary>
    [Theory]
    [InlineData(42, false)]
    [InlineData(43, true)]
    public void ThePirateFlagsBonesCrossAtTheSameStepAndTheArrowGoesThen(int points, bool crossed)
    {
        var attempt = Turn(new Attempt("daily/DayStage_32"), points, -12, 0.25f).Play("wait 0.1");

        Assert.Equal(!crossed, attempt.Run.Find("TurnArrow").IsShown);
        Assert.Equal([crossed ? Verdict.Right : Verdict.Wrong], attempt.Play("tap Key0; tap Confirm").Verdicts);
    }

    /// <summary>
    /// Traces from the point where the finger pressed the plus, so aside and step are offsets from
    /// the press and not screen positions.
    /// </summary>
    private static Attempt Turn(Attempt attempt, int points, float aside, float step)
    {
        var player = attempt.Run.Player;
        var plus = player.Reach(attempt.Run.Find("Plus"));
        player.Press(plus);
        // With 43 points, aside -12 and step 0.25, the first point lies at -12 and the last at -12
        // + 42 × 0.25 = -1.5. That makes 42 steps to the right without the finger getting back to
        // the press; 42 points make only 41 steps.
        player.Trace(Enumerable.Range(0, points).Select(index => plus.Point + new Vector2(aside + index * step, 0)));
        player.Release();
        return attempt;
    }

    [Fact]
    public void MudFadesAsItIsRubbedAndOnlyThen()
    {
        var run = new Attempt("daily/Stage136").Run;
        var mud = run.Find("Mud").Get<Image>();

        // A drag across the screen that isn't a rub of the mud must leave it fully opaque.
        run.Play("drag 620,450 to 300,500");
        Assert.Equal(1, mud.Alpha);
        run.Play("rub Mud 1.7");
        Assert.InRange(mud.Alpha, 0.45f, 0.55f);
        run.Play("rub Mud 2");
        // The first rub of 1.7 takes off about half, so a further 2 would take off more than is
        // left. The exact 0 therefore also checks that the fade stops there and doesn't go
        // negative.
        Assert.Equal(0, mud.Alpha);
    }

    /// <summary>
    /// The length is judged for each drag and not summed: two moves of 97 leave the picture as it
    /// was, while a single one of 103 changes it.
    /// </summary>
    [Theory]
    [InlineData("drag Computer by 97,0; drag Computer by 97,0; drag Item1 by 0,-200", false)]
    [InlineData("drag Computer by 103,0", true)]
    public void TheLaptopShowsItsClueAfterOneLongMove(string moves, bool changes)
    {
        var run = new Attempt("daily/Stage239").Run;
        var laptop = run.Find("Computer").Get<Image>();
        // Taken before the moves, since the test knows the change only as a sprite different from
        // the first one.
        var dazzled = laptop.Sprite;

        run.Play(moves);

        Assert.Equal(changes, laptop.Sprite != dazzled);
    }

    /// <summary>
    /// The field is tapped first so that it has the focus when the text is typed.
    /// </summary>
    private static Attempt Answer(Attempt attempt, string text)
    {
        attempt.Play("tap Answer").Run.Player.Type(text);
        return attempt.Play("tap Confirm");
    }

    private static Vector2 WrongMark(GameRun run) => run.World.Find<BrainGame>()!.Node.Child("Wrong").Position;
}
