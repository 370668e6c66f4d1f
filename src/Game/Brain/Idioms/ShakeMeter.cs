namespace PuzzleParade.Game;

/// <summary>Counts the device's sudden upward jerks. However it is held, a device at rest counts none.</summary>
public sealed class ShakeMeter : Component
{
    public const float Gentle = 0.6f;
    public const float Hard = 0.9f;

    private float _oldY;
    private int _rises;

    /// <summary>A rise is a gain of more than this in the acceleration's y from one frame to the next.</summary>
    public float Distance { get; init; } = Gentle;

    /// <summary>Is given the count after each rise.</summary>
    public required Action<int> Rose { get; init; }

    // Only a device that moves gives it anything to count.
    protected override bool IsBusy => false;

    protected override void Tick()
    {
        var y = World.Motion.Acceleration.Y;
        var gain = y - _oldY;
        _oldY = y;
        if (gain > Distance)
            Rose(++_rises);
    }
}
