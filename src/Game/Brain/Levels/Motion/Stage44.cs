namespace PuzzleParade.Game;

/// <summary>The leaning tower stands straight in a photo that is taken with a tilted camera.</summary>
public sealed class Stage44() : TiltLevel(TiltCheck.AnyWay(0.5f))
{
    [FromScene] private Button target = null!;

    protected override void Start()
    {
        base.Start();
        AnswerButton(target, VerdictMark.Button, () => WasTilted);
    }
}
