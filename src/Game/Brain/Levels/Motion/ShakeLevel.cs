namespace PuzzleParade.Game;

/// <summary>Enough shaking changes the picture, once.</summary>
/// <param name="rises">How many rises of the <see cref="ShakeMeter"/> that takes.</param>
public abstract class ShakeLevel(int rises, float distance = ShakeMeter.Gentle) : StageBase
{
    [FromScene] protected Button target = null!;

    protected bool isVibrate { get; private set; }

    protected override void Start()
    {
        AnswerButton(target, VerdictMark.Button, () => isVibrate);
        Node.Add(new ShakeMeter { Distance = distance, Rose = Count });
    }

    protected abstract void OnShaken();

    private void Count(int risen)
    {
        if (risen != rises)
            return;
        isVibrate = true;
        OnShaken();
        MotionEffect.PlayAll(Node);
    }
}
