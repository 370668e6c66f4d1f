namespace PuzzleParade.Game;

/// <summary>
/// Fills its image as another object is turned, so that a slow turn is seen to be getting somewhere, and shows its
/// child "Whole" once the turn is whole, so that one nearly made is not taken for one made.
/// </summary>
public sealed class TurnGauge : Component
{
    [FromScene] private Node of = null!;

    /// <summary>The whole turn, either way.</summary>
    [FromScene] private float degrees;

    private float _restAngle;

    private Node? _whole;

    protected override void Awake()
    {
        (_restAngle, Node.Get<Image>().Fill) = (of.WrappedAngle, 0);
        _whole = Node.Children.FirstOrDefault(child => child.Name == "Whole");
    }

    // Its Tick only follows what others change, and then is done.
    protected override bool IsBusy => false;

    protected override void Tick()
    {
        var image = Node.Get<Image>();
        image.Fill = Math.Abs(MathF.IEEERemainder(of.Angle - _restAngle, 360)) / degrees;
        if (_whole != null)
            _whole.Active = image.Fill >= 1;
    }
}
