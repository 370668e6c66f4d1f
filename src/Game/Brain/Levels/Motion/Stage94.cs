namespace PuzzleParade.Game;

/// <summary>A flick of the pan turns the glum pancake upside down, and that way up it smiles.</summary>
public sealed class Stage94() : TiltLevel(TiltCheck.Up(0.1f))
{
    [FromScene] private Button target = null!;
    [FromScene] private Button[] normals = null!;

    protected override void Start()
    {
        base.Start();
        AnswerButton(target, VerdictMark.Pointer, () => WasTilted);
        DecoyButtons(normals);
    }

    protected override void OnTilted() => target.Node.Angle += 180;
}
