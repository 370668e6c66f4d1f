namespace PuzzleParade.Game;

/// <summary>The pot of seaweed is the jellyfish, once it has been turned upside down.</summary>
public sealed class Stage1_4 : StageBase, IDragHandler
{
    private const float DegreesPerStep = 2;
    private const float ToleranceDegrees = 7.25f;

    [FromScene] private Button targetBtn = null!;

    public void OnDrag(PointerEvent e) =>
        targetBtn.Node.Angle += e.Position.Y > targetBtn.Position.Y ? -DegreesPerStep : DegreesPerStep;

    protected override void Start() => AnswerButton(targetBtn, VerdictMark.Button, IsUpsideDown);

    private bool IsUpsideDown() => Math.Abs(targetBtn.Node.WrappedAngle - 180) < ToleranceDegrees;
}
