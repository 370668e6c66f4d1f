namespace PuzzleParade.Game;

/// <summary>
/// Rocks its object about its pivot whenever it is pressed, and back to the angle it had then, so that a thing the
/// level has turned stays turned. The press still reaches the level.
/// </summary>
public sealed class Wobble : Component
{
    [FromScene] private float degrees = 5;

    /// <summary>Whether shaking the device rocks it too.</summary>
    [FromScene] private bool feelsShakes;

    private float _restAngle;
    private Animation? _rocking;
    private bool _isRocking;

    protected override void Start()
    {
        if (feelsShakes)
            Node.Add(new ShakeMeter { Rose = _ => Rock() });
    }

    // Its Tick only answers input.
    protected override bool IsBusy => false;

    protected override void Tick()
    {
        if (Node.IsJustPressed())
            Rock();
    }

    private void Rock()
    {
        // Pressed again while rocking, it still comes to rest where it began.
        if (!_isRocking)
            _restAngle = Node.Angle;
        _isRocking = true;
        _rocking?.Kill();
        _rocking = Node.Animate()
            .RotateTo(_restAngle + degrees, 0.05f)
            .RotateTo(_restAngle - degrees / 2, 0.1f)
            .RotateTo(_restAngle, 0.1f)
            .Then(() => _isRocking = false);
    }
}
