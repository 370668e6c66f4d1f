/*
 * A dropped ghost merges with one nearer than 60; once a single one is left, it flies to the
 * rain's place, where Pour swaps it for the rain and wins.
 */
namespace PuzzleParade.Game;

/// <summary>No little ghost can scare the cat; all merged into one, they make its fur stand on end.</summary>
public class Stage124 : StageBase
{
    [FromScene] private Node[] cloudList = null!;
    [FromScene] private Node rain = null!;
    [FromScene] private Node lake = null!;

    private Hand _hand = null!;

    protected override void Start()
    {
        rain.Hide();
        _hand = Node.Add(new OffsetDrag { Takes = NameProbe.Contains("Cloud"), BringToFront = true, Dropped = Merge });
    }

    private void Merge(Node held)
    {
        if (cloudList.Near(held, distance => distance < 60).FirstOrDefault() is { } other)
        {
            // On equal scales the resting one survives, as Larger then returns its first argument.
            var survivor = AbsorbMerge.Larger(other, held);
            survivor.Absorb(survivor == held ? other : held, 0.3f);
        }
        if (cloudList.LastLeft() is not { } last)
            return;
        // Keeps the last ghost from being picked up during its half-second flight.
        _hand.Enabled = false;
        last.Animate().MoveTo(rain.Position, 0.5f).Then(() => Pour(last));
    }

    private void Pour(Node cloud)
    {
        cloud.Hide();
        rain.Show();
        lake.SetScale(2);
        Win();
    }
}
