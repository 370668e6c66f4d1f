/*
 * Wins when one drag gathers all the notes and ends by the man. Collect marks gathered notes by
 * renaming them, Pay checks those names at the drop, and Reload undoes everything after a failed
 * try.
 */
namespace PuzzleParade.Game;

/// <summary>The wind takes back whatever is let go, so every note must be swept up and paid in one move.</summary>
public sealed class Stage223 : StageBase
{
    private const string Loose = "Money";
    private const string Collected = "OK";
    private const float CollectReach = 50;
    private const float PayReach = 80;

    [FromScene] private Node[] moneys = [];
    [FromScene] private Node man = null!;

    private Vector2[] moneysPos = [];

    protected override void Start()
    {
        // Homes are stored before any drag, in the order of moneys, so that Reload can pair them
        // by index.
        moneysPos = [.. moneys.Select(note => note.Position)];
        Node.Add(new LerpFollow
        {
            Takes = NameProbe.Contains(Loose),
            Grip = Grip.LiftGrab,
            BringToFront = true,
            Moved = Collect,
            Dropped = Pay,
        });
    }

    private void Collect(Node held)
    {
        foreach (var note in moneys.Near(held, distance => distance <= CollectReach))
        {
            // Repeated on each move, this keeps the gathered notes travelling with the held one.
            note.Position = held.Position;
            note.Name = held.Name = Collected;
        }
    }

    private void Pay(Node held)
    {
        if (CheckWin() && held.DistanceTo(man) <= PayReach)
            Win();
        else
            Reload();
    }

    private bool CheckWin() => moneys.All(note => note.Name == Collected);

    private void Reload()
    {
        // The name must go back too, since Takes accepts only names containing Loose and CheckWin
        // would still count the old one.
        foreach (var (note, home) in moneys.Zip(moneysPos))
            (note.Position, note.Name) = (home, Loose);
    }
}
