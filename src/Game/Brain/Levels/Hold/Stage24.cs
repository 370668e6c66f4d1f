/*
 * Judges a hold when it ends, not while it runs: the release picks either a short hop that loses
 * and puts the piglet back, or a leap in two legs that wins.
 */
namespace PuzzleParade.Game;

/// <summary>The piglet clears the mud only if his spring has been pressed all the way down.</summary>
public sealed class Stage24 : HoldLevel
{
    private const int TicksToClear = 16;

    [FromScene] private Image target = null!;
    [FromScene] private Node pos1 = null!;
    [FromScene] private Node pos2 = null!;
    [FromScene] private Node pos3 = null!;

    private Vector2 originalPos;

    protected override void Start()
    {
        base.Start();
        originalPos = target.Node.LocalPosition;
    }

    protected override void OnRelease(int ticks)
    {
        var jump = target.Node.Animate();
        // A hold of 15 ticks falls short and 16 clears, with no upper limit.
        if (ticks < TicksToClear)
            jump.MoveTo(pos1.Position, 0.3f).Then(FallShort);
        else
            jump.MoveTo(pos2.Position, 0.5f).MoveTo(pos3.Position, 0.3f).Then(Win);
    }

    private void FallShort()
    {
        Lose();
        TweenTimer(1, () => target.Node.LocalPosition = originalPos);
    }
}
