/*
 * Takes the answer from the text field when an edit ends, and only an entry of exactly "100" wins.
 * Dropped coins raise the number shown there one by one.
 */
namespace PuzzleParade.Game;

/// <summary>There are too few coins to fill the piggy bank, but its gauge can be written over.</summary>
public sealed class Stage235 : StageBase
{
    private const string Full = "100";
    private const int StartCount = 7;
    private const float Reach = 80;

    [FromScene] private Node pigPos = null!;
    [FromScene] private InputField inputField = null!;

    private int count = StartCount;

    protected override void Start()
    {
        inputField.EditEnded += Judge;
        Node.Add(new LerpFollow { Takes = NameProbe.Contains("Coin"), Grip = Grip.LiftGrab, Dropped = Deposit });
    }

    private void Judge(string entry)
    {
        if (entry != Full)
            inputField.Text = $"{StartCount}";
        ShowResult(entry == Full, inputField.Position);
    }

    private void Deposit(Node coin)
    {
        // A coin exactly 80 away still counts; a farther one stays uncounted.
        if (coin.DistanceTo(pigPos) > Reach)
            return;
        coin.ShrinkAway(0.4f);
        // Incremented before it is written, so the first coin shows 8.
        inputField.Text = $"{++count}";
    }
}
