/*
 * Holding the trampoline at least 180 towards negative X makes it grow with each Moved call until
 * its scale reaches 1.7. Anim then lifts the people, swaps them and the trampoline for the safety
 * node, and wins.
 */
namespace PuzzleParade.Game;

/// <summary>The paddling pool is pegged down, but a long pull stretches it under the diving elephant.</summary>
public sealed class Stage224 : StageBase
{
    private const float PullDistance = 180;
    private const float FullScale = 1.7f;

    [FromScene] private Node people = null!;
    [FromScene] private Node trampoline = null!;
    [FromScene] private Node safety = null!;

    private Hand _hand = null!;
    private float count;
    /// <summary>
    /// True while the pull still counts; clearing it keeps Anim from being started twice.
    /// </summary>
    private bool isPlay = true;

    protected override void Start() => _hand = Node.Add(
        new LerpFollow { Takes = NameProbe.Contains("Trampoline"), AxisClamp = AxisClamp.InPlace, Moved = Pull });

    private void Pull(Node held)
    {
        if (!isPlay || -_hand.Stroke.X < PullDistance)
            return;
        // The increment itself grows: at a frame time of 0.02 the calls add 0.002, 0.004, 0.006.
        count += World.FrameTime / 10;
        if (trampoline.Scale.X >= FullScale)
        {
            trampoline.SetScale(FullScale);
            isPlay = false;
            Run(Anim());
        }
        trampoline.Scale += new Vector2(count);
    }

    private IEnumerable<Wait> Anim()
    {
        people.Animate().MoveTo(people.Position - new Vector2(0, 60), 0.4f);
        yield return Wait.Seconds(0.3f);
        people.Hide();
        trampoline.Hide();
        safety.Show();
        yield return Wait.Seconds(0.3f);
        Win();
    }
}
