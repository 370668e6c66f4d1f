namespace PuzzleParade.Game;

/// <summary>A tilt rolls the ball off a box, whose balloons then lift it off the cake.</summary>
public sealed class Stage11() : TiltLevel(TiltCheck.AnyWay(0.5f))
{
    [FromScene] private Node dice = null!;
    [FromScene] private Button target = null!;
    [FromScene] private Button[] normals = null!;

    protected override void Start()
    {
        base.Start();
        AnswerButton(target, VerdictMark.Button, () => WasTilted);
        DecoyButtons(normals);
    }

    protected override void Tick()
    {
        if (World.Keyboard.WentDown(Key.R))
            Lift();
    }

    protected override void OnTilted() => Lift();

    private void Lift() => dice.Animate().MoveTo(dice.Position + new Vector2(0, 200), 1);
}
