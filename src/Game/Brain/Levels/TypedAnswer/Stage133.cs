namespace PuzzleParade.Game;

/// <summary>No number fits the sum until its plus, a windmill's sails, has been turned into a times sign.</summary>
public class Stage133() : PlainTypedLevel("0")
{
    private const float TimesAngle = -45;
    private const float SnapDegrees = 5;

    [FromScene] private Text text = null!;

    private Hand _hand = null!;
    private bool isRight;

    protected override Vector2 Mark => Field.Position;

    protected override void Start()
    {
        base.Start();
        Field.ValueChanged += ValueChangeEevnt;
        _hand = Node.Add(new PointerDrag { Takes = NameProbe.Is("Plus"), AxisClamp = AxisClamp.InPlace, Moved = Turn });
    }

    protected override bool IsRight(string typed) => isRight && base.IsRight(typed);

    private void ValueChangeEevnt(string str) => text.Value = $"[ {str} ]";

    private void Turn(Node plus)
    {
        if (Math.Abs(plus.Angle - TimesAngle) < SnapDegrees)
            (plus.Angle, isRight) = (TimesAngle, true);
        if (_hand.PressedAt.X < PointerPosition.X)
            plus.Angle--;
    }
}
