/*
 * Elements dropped within 100 of the backpack shrink away and are counted, whichever they are, and
 * the fifth wins with its mark at the backpack.
 */
namespace PuzzleParade.Game;

/// <summary>Five stars go into the backpack, and the fifth is the sun.</summary>
public sealed class Stage171 : StageBase
{
    private Node backPack = null!;
    private int count;

    protected override void Start()
    {
        backPack = Node.Child("Backpack");
        Node.Add(new LerpFollow { Takes = NameProbe.Contains("Element"), Grip = Grip.LiftGrab, Dropped = Judge });
    }

    private void Judge(Node element)
    {
        if (element.DistanceTo(backPack) <= 100)
        {
            element.ShrinkAway();
            count++;
        }
        // A miss gets here too, with the count unchanged.
        CheckWin();
    }

    private void CheckWin()
    {
        if (count == 5)
            ShowResult(true, backPack.Position);
    }
}
