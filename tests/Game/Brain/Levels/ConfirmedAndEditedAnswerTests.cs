/*
 * Plays levels whose answer is a counter, a row of coins or an editable label, and checks both the
 * verdicts and what the display shows afterwards. Find locates displays and pieces in the whole
 * tree of the attempt, since a row may give either an id or a name.
 */
namespace PuzzleParade.Tests;

/// <summary>The counters that a confirm button judges, and the fields that are judged as they are edited.</summary>
public sealed class ConfirmedAndEditedAnswerTests
{
    private const string ConfirmTwo = "tap Add x2; tap Confirm";
    private const string TwoCoins = "drag Coin1 to Slot; drag Coin2 to Slot";

    /// <summary>
    /// The last column tells a kept answer from a reset one. In Stage41 the counter stays at 2
    /// after the wrong verdict, so another Add gives 3; in Stage70 it goes back to 0, so another
    /// Add gives 1. In Stage87, Sub after Clear must stop at 0, or the final Add would not give 1.
    /// </summary>
    [Theory]
    [InlineData("brain/Stage15", ConfirmTwo, "Wrong", "Count", "2")]
    [InlineData("brain/Stage25", ConfirmTwo, "Wrong", "Count", "2")]
    [InlineData("brain/Stage41", ConfirmTwo + "; tap Add", "Wrong", "Count", "3")]
    [InlineData("brain/Stage49", ConfirmTwo, "Wrong", "Count", "2")]
    [InlineData("brain/Stage52", ConfirmTwo, "Wrong", "Count", "2")]
    [InlineData("brain/Stage58", ConfirmTwo, "Wrong", "Count", "2")]
    [InlineData("brain/Stage67", ConfirmTwo, "Wrong", "Count", "0")]
    [InlineData("brain/Stage70", ConfirmTwo + "; tap Add", "Wrong", "Count", "1")]
    [InlineData("brain/Stage87", ConfirmTwo, "Wrong", "Count", "2")]
    [InlineData("brain/Stage87", "tap Add x3; tap Clear; tap Sub; tap Add", "", "Count", "1")]
    [InlineData("daily/Stage191", ConfirmTwo, "Wrong", "Count", "0")]
    [InlineData("daily/Stage199", ConfirmTwo, "Wrong", "Count", "0")]
    [InlineData("daily/Stage187", "tap Clear x3; tap Confirm", "Wrong", "Answer", "已关店")]
    [InlineData("daily/Stage190", "tap Clear; tap Confirm", "", "Answer", "男巫")]
    [InlineData("daily/Stage190", "tap Wizard", "Wrong", "Answer", "男巫")]
    [InlineData("daily/Stage190", "drag Dagger to Wizard; drag Extinguisher to Wizard", "", "Answer", "男巫")]
    [InlineData("daily/Stage190", "drag Clear to Answer; drag Clear to Answer; tap Confirm", "", "Answer", "男巫")]
    [InlineData("daily/Stage194", "tap Key0苹; tap Key0果; tap Key1香; tap Key1蕉", "", "Label0", "苹果")]
    [InlineData("daily/Stage235", TwoCoins + "; tap Confirm", "Wrong", "Answer", "7")]
    [InlineData("daily/Stage235", TwoCoins + "; tap Confirm; drag Coin3 to Slot", "Wrong", "Answer", "10")]
    [InlineData("daily/Stage235", "drag Coin1 to Slot+78,0; drag Coin2 to Slot-82,0", "", "Answer", "8")]
    public void AWrongAnswerIsKeptOrPutBack(string scene, string moves, string verdicts, string display, string left)
    {
        var attempt = new Attempt(scene).Play(moves + "; wait 1");
        var shown = Find(attempt, display);

        Assert.Equal(verdicts, string.Join(' ', attempt.Verdicts));
        // An input field's text comes first, and the plain Text component is read when there is no
        // field. An empty field still counts, because the fallback is for null.
        Assert.Equal(left, shown.Components.OfType<InputField>().FirstOrDefault()?.Text ?? shown.Get<Text>().Value);
    }

    [Theory]
    [InlineData("tap Key1苹; tap Key1果", "item0", "item1")]
    [InlineData("tap Label0; type 香蕉", "item1", "item0")]
    public void CopyingEitherLabelServesItsFruit(string moves, string copied, string changed)
    {
        var attempt = new Attempt("daily/Stage194");
        // The sprite is taken before the moves. Without it, two labels that had shown the same
        // fruit from the start would pass the final comparison.
        var before = Find(attempt, changed).Get<Image>().Sprite;

        attempt.Play(moves);

        Assert.Equal([Verdict.Right], attempt.Verdicts);
        Assert.NotEqual(before, Find(attempt, changed).Get<Image>().Sprite);
        Assert.Equal(Find(attempt, copied).Get<Image>().Sprite, Find(attempt, changed).Get<Image>().Sprite);
    }

    [Theory]
    [InlineData("daily/Stage199", "line2", 100)]
    [InlineData("daily/Stage187", "item", 0)]
    [InlineData("daily/Stage194", "item0", 0)]
    public void OnlyACurtainStaysWhereItIsPushedAndOnlySideways(string scene, string piece, int moved)
    {
        var attempt = new Attempt(scene);
        var node = Find(attempt, piece);
        // The target is fixed before the drag and leaves out the 80 units of vertical movement.
        // The half second afterwards lets the other pieces return, within a tolerance of 2.
        var expected = node.Position + new Vector2(moved, 0);

        attempt.Play($"drag {piece} by 100,80; wait 0.5");

        Assert.InRange(Vector2.Distance(expected, node.Position), 0, 2);
    }

    /// <summary>
    /// Single throws when nothing matches or when two nodes do, so an ambiguous name fails the test
    /// instead of picking the wrong node.
    /// </summary>
    private static Node Find(Attempt attempt, string name) =>
        attempt.Run.World.Root.Tree().Single(node => node.Id == name || node.Name == name);
}
