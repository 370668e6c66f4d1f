/*
 * Dropping the node named Target less than 100 from the area spins it away, and the win follows
 * when the spin's 1.5 seconds are up.
 */
namespace PuzzleParade.Game;

/// <summary>Nothing pink will dye the washing, but one red sock will.</summary>
public sealed class Stage98 : StageBase, IPointerHandler
{
    private const float SpinSeconds = 1.5f;

    [FromScene] private Node _area = null!;

    public void OnPointerDown(PointerEvent e)
    {
        // Nodes with "normal" in their name only jump to the press; the hand does not take them.
        if (e.Entered is { } pressed && (pressed.Name == "Target" || pressed.Name.Contains("normal")))
            pressed.Position = e.Position;
    }

    protected override void Start() => Node.Add(new LerpFollow { Takes = NameProbe.Is("Target"), Dropped = Judge });

    private void Judge(Node piece)
    {
        if (piece.DistanceTo(_area) >= 100)
            return;
        piece.SpinAway(SpinSeconds);
        TweenTimer(SpinSeconds, Win);
    }
}
