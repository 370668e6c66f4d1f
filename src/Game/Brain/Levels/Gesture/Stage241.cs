/*
 * A pull of 200 along Y sets the balloon to full size in one step, then Anim raises the girl and
 * wins.
 */
namespace PuzzleParade.Game;

/// <summary>Pulled high, the balloon swells and lifts the girl's toes away from the crabs.</summary>
public sealed class Stage241 : StageBase
{
    private const float PullDistance = 200;
    private const float FullScale = 1.7f;

    [FromScene] private Node girl = null!;
    [FromScene] private Node balloon = null!;

    private Hand _hand = null!;
    private bool isPlay;

    protected override void Start() => _hand = Node.Add(
        new LerpFollow { Takes = NameProbe.Is("Balloon"), AxisClamp = AxisClamp.InPlace, Moved = Pull });

    private void Pull(Node held)
    {
        if (isPlay || _hand.Stroke.Y < PullDistance)
            return;
        balloon.SetScale(FullScale);
        // Moved can fire again in the same stroke, and this flag stops it from starting Anim a
        // second time.
        isPlay = true;
        Run(Anim());
    }

    private IEnumerable<Wait> Anim()
    {
        girl.Animate().MoveTo(girl.Position + new Vector2(0, 40), 0.4f);
        // Matches the length of the move, so the win comes as she arrives.
        yield return Wait.Seconds(0.4f);
        Win();
    }
}
