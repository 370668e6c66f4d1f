namespace PuzzleParade.Game;

/// <summary>Sends its object sliding or rolling the way the device is tilted, and over an edge if need be.</summary>
public sealed class Downhill : MotionEffect
{
    private const float Seconds = 0.9f;

    [FromScene] private float distance;
    [FromScene] private float turn;
    [FromScene] private float drop;

    public override void Play(int side)
    {
        Node.Animate().MoveXTo(Position.X + side * distance, Seconds);
        Node.Animate().RotateBy(-side * turn, Seconds);
        Node.Animate().Wait(Seconds / 3).MoveYTo(Position.Y - drop, Seconds / 3, Ease.Linear);
    }
}
