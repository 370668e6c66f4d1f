namespace PuzzleParade.Game;

/// <summary>Fills its image as another object is turned, so that a slow turn is seen to be getting somewhere.</summary>
public sealed class TurnGauge : Component
{
    [FromScene] private Node of = null!;

    /// <summary>The whole turn, either way.</summary>
    [FromScene] private float degrees;

    private float _restAngle;

    protected override void Awake() => (_restAngle, Node.Get<Image>().Fill) = (of.WrappedAngle, 0);

    // Its Tick only follows what others change, and then is done.
    protected override bool IsBusy => false;

    protected override void Tick() =>
        Node.Get<Image>().Fill = Math.Abs(MathF.IEEERemainder(of.Angle - _restAngle, 360)) / degrees;
}
