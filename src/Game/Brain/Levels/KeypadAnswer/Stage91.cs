namespace PuzzleParade.Game;

/// <summary>Tilting rolls the elephant away from the cubes that are to be counted.</summary>
public sealed class Stage91() : KeypadAnswerLevel(answer: 216)
{
    private const float Tilted = 0.6f;

    [FromScene] private Node tip = null!;

    protected override void Start() => World.Motion.GyroscopeOn = true;

    protected override void Tick()
    {
        if (Math.Abs(World.Motion.Attitude.Y) > Tilted)
            tip.Show();
    }
}
