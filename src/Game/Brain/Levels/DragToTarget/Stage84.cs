namespace PuzzleParade.Game;

/// <summary>There is no heart to photograph until the two swans are brought face to face.</summary>
public sealed class Stage84 : StageBase, IPointerHandler
{
    [FromScene] private Button confirmBtn = null!;
    [FromScene] private Node target1 = null!;
    [FromScene] private Node target2 = null!;

    private float _distance;

    public void OnPointerUp(PointerEvent e)
    {
        if (PassRelease(e).Exists(NameProbe.Is("Pos")))
            CalculatedPosition();
    }

    public void CalculatedPosition() => _distance = target1.DistanceTo(target2);

    protected override void Start()
    {
        Node.Add(new ExactFollow { Takes = NameProbe.Contains("Target") });
        CalculatedPosition();
        AnswerButton(confirmBtn, VerdictMark.Centre, armed: () => _distance <= 65);
    }
}
