/*
 * Plays a short pose at each click of the button, and wins on a strike made after the line has
 * been fitted. Fit and the button share isWin, while isUp makes unstrung clicks alternate between
 * the two poses.
 */
namespace PuzzleParade.Game;

/// <summary>The bow will not shoot until it is strung with the spider's thread.</summary>
public class Stage116 : StageBase
{
    private const float Reach = 30;

    [FromScene] private Node posture = null!;
    [FromScene] private Node posture_1 = null!;
    [FromScene] private Node posture_2 = null!;
    [FromScene] private Node tree = null!;
    [FromScene] private Node tree_2 = null!;
    [FromScene] private Node linePos = null!;
    [FromScene] private Button btn = null!;

    private bool isUp;
    private bool isWin;

    protected virtual Grip Grip => Grip.Centre;

    protected override void Start()
    {
        posture_1.Active = posture_2.Active = tree_2.Active = false;
        btn.Clicked += BtnEvent;
        Node.Add(new PointerDrag { Takes = NameProbe.Is("Line"), Grip = Grip, Moved = Fit });
    }

    private void Fit(Node line)
    {
        // Checked during the drag, so the line snaps in without being released; at exactly 30 it
        // does not yet.
        if (line.DistanceTo(linePos) >= Reach)
            return;
        line.Position = linePos.Position;
        isWin = true;
    }

    private void BtnEvent()
    {
        // Makes a strung click strike even if the last unstrung one did, as it would otherwise
        // only play posture_1.
        if (isWin)
            isUp = false;
        Run(Anim());
    }

    private IEnumerable<Wait> Anim()
    {
        var strikes = !isUp;
        var pose = strikes ? posture_2 : posture_1;
        posture.SwapFor(pose);
        yield return Wait.Seconds(0.1f);
        pose.SwapFor(posture);
        isUp = strikes;
        if (strikes)
            (tree.Active, tree_2.Active) = (!isWin, isWin);
        if (!tree.Active)
            Win();
    }
}
