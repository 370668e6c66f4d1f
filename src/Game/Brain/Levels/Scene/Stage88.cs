namespace PuzzleParade.Game;

/// <summary>Only a race shows which sloth is faster: pull their lunch down and watch them follow.</summary>
public sealed class Stage88 : StageBase
{
    private const float SpeedA = 50;
    private const float SpeedB = 60;
    private const float Reach = 100;

    [FromScene] private Button featherA = null!;
    [FromScene] private Button featherB = null!;
    [FromScene] private Node target = null!;

    /// <summary>
    /// The lowest that a sloth's paw comes, however far the lunch is pulled, so that it stays in the picture and clear
    /// of the host's buttons. Where a sloth hangs decides nothing.
    /// </summary>
    [FromScene] private Node? floor;

    private bool _isShow;

    protected override void Start()
    {
        DecoyButtons([featherA], VerdictMark.Button);
        AnswerButton(featherB, VerdictMark.Button, () => _isShow);
        Node.Add(new LerpFollow
        {
            Takes = NameProbe.Is("Target"),
            AxisClamp = AxisClamp.Downwards,
        });
    }

    protected override void Tick()
    {
        Fall(featherA.Node, SpeedA);
        Fall(featherB.Node, SpeedB);
    }

    private void Fall(Node feather, float speed)
    {
        if (feather.DistanceTo(target) <= Reach)
            return;
        var step = speed * World.FrameTime;
        if (floor is not null)
            step = Math.Min(step, Math.Max(feather.Position.Y - floor.Position.Y, 0));
        feather.MoveBy(new Vector2(0, -step));
        _isShow = true;
    }
}
