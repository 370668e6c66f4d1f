namespace PuzzleParade.Game;

/// <summary>Rocks its object about its pivot whenever it is pressed. The press still reaches the level.</summary>
public sealed class Wobble : Component
{
    [FromScene] private float degrees = 5;

    /// <summary>Whether shaking the device rocks it too.</summary>
    [FromScene] private bool feelsShakes;

    private float _restAngle;
    private Animation? _rocking;

    protected override void Awake() => _restAngle = Node.Angle;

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
        _rocking?.Kill();
        _rocking = Node.Animate()
            .RotateTo(_restAngle + degrees, 0.05f)
            .RotateTo(_restAngle - degrees / 2, 0.1f)
            .RotateTo(_restAngle, 0.1f);
    }
}
