namespace PuzzleParade.Game;

/// <summary>Two sticking plasters are turned from a plus into the cross that wins noughts and crosses.</summary>
public class Stage152 : StageBase
{
    private const float CrossAngle = 45;

    private Hand _hand = null!;
    private float angle;

    protected override void Start() => _hand = Node.Add(new SwipeStep
    {
        Takes = NameProbe.Is("Plus"),
        Towards = Vector2.UnitX,
        From = SwipeOrigin.Piece,
        Stepped = Turn,
    });

    private void Turn(Node plus)
    {
        plus.Angle = --angle;
        if (angle > -CrossAngle)
            return;
        plus.Angle = CrossAngle;
        _hand.Enabled = false;
        Win();
    }
}
