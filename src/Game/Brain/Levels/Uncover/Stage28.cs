/*
 * Wins about two seconds after a target piece is dropped more than 30 from the man: one for
 * shrinking, one for the timer.
 */
namespace PuzzleParade.Game;

/// <summary>No noise wakes the sleeper: take his Zzz away from him.</summary>
public sealed class Stage28 : StageBase
{
    [FromScene] private Node man = null!;
    [FromScene] private Button[] normals = null!;

    private Hand _hand = null!;

    protected override void Start()
    {
        DecoyButtons(normals);
        _hand = Node.Add(
            new LerpFollow { Takes = NameProbe.Contains("Target"), Grip = Grip.LiftGrab, Dropped = Judge });
    }

    private void Judge(Node piece)
    {
        if (piece.DistanceTo(man) <= 30)
            return;
        // Stops the piece from being dragged while it shrinks.
        _hand.Enabled = false;
        piece.ShrinkAway(1).Then(() => TweenTimer(1, Win));
    }
}
