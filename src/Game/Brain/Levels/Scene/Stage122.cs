/*
 * Works through two drags: one pulls the tent handles, each of which raises its own peak, and the
 * other brings the girls to the door. A girl gets in only if her peak is up, and the level is won
 * when both are inside.
 */
namespace PuzzleParade.Game;

/// <summary>Two giraffes fit into one low tent once its peaks have been pulled up.</summary>
public class Stage122 : StageBase
{
    private const float PullDistance = 50;
    private const float Reach = 80;

    [FromScene] private Node tent = null!;
    [FromScene] private Node tent_2 = null!;
    [FromScene] private Node tent_3 = null!;
    [FromScene] private Node black_1 = null!;
    [FromScene] private Node black_2 = null!;
    [FromScene] private Node door = null!;

    /// <summary>
    /// Kept because Pull reads the length of the stroke from it.
    /// </summary>
    private Hand _handles = null!;

    protected override void Start()
    {
        tent.Show();
        tent_2.Active = tent_3.Active = black_1.Active = black_2.Active = false;
        _handles = Node.Add(new PointerDrag
        {
            Takes = NameProbe.Contains("TentPos"),
            AxisClamp = AxisClamp.InPlace,
            Moved = Pull,
        });
        Node.Add(new PointerDrag { Takes = NameProbe.Contains("Girl"), Dropped = Admit });
    }

    private void Pull(Node handle)
    {
        if (_handles.Stroke.Y < PullDistance)
            return;
        // Compared in full, as "TentPos_2" also contains "TentPos".
        if (handle.Name == "TentPos")
            tent_2.Show();
        else if (handle.Name == "TentPos_2")
            tent_3.Show();
    }

    private void Admit(Node girl)
    {
        // Girl_1 depends on tent_2 and Girl_2 on tent_3; with her peak still down, a girl gets
        // null and is turned away even at the door.
        var inside = girl.Name switch
        {
            "Girl_1" when tent_2.Active => black_1,
            "Girl_2" when tent_3.Active => black_2,
            _ => null,
        };
        if (inside == null || girl.DistanceTo(door) > Reach)
            return;
        girl.SwapFor(inside);
        if (black_1.Active && black_2.Active)
            Win();
    }
}
