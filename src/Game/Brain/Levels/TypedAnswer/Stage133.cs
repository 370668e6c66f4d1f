/*
 * Accepts the typed 0 only after swipes have turned the plus, one degree a step, close enough to
 * -45 for Snap to set isRight.
 */
namespace PuzzleParade.Game;

/// <summary>No number fits the sum until its plus, a windmill's sails, has been turned into a times sign.</summary>
public class Stage133() : PlainTypedLevel("0")
{
    private const float TimesAngle = -45;
    private const float SnapDegrees = 5;

    [FromScene] private Text text = null!;

    private bool isRight;

    protected override Vector2 Mark => Field.Position;

    protected override void Start()
    {
        base.Start();
        Field.ValueChanged += ValueChangeEevnt;
        Node.Add(new SwipeStep { Takes = NameProbe.Is("Plus"), Towards = Vector2.UnitX, Moved = Snap, Stepped = Turn });
    }

    protected override bool IsRight(string typed) => isRight && base.IsRight(typed);

    private void ValueChangeEevnt(string str) => text.Value = $"[ {str} ]";

    private static void Turn(Node plus) => plus.Angle--;

    private void Snap(Node plus)
    {
        // The bound is strict: -41 snaps to -45, -40 does not. Turning the plus further does not
        // take isRight back.
        if (Math.Abs(plus.Angle - TimesAngle) < SnapDegrees)
            (plus.Angle, isRight) = (TimesAngle, true);
    }
}
