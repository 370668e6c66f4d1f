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

    /// <summary>The target stops here, or the two would follow it off the stage and out of reach.</summary>
    [FromScene] private Node floor = null!;

    private bool _isShow;

    protected override void Start()
    {
        DecoyButtons([featherA], VerdictMark.Button);
        AnswerButton(featherB, VerdictMark.Button, () => _isShow);
        Node.Add(new LerpFollow
        {
            Takes = NameProbe.Is("Target"),
            AxisClamp = (piece, goal) => AxisClamp.Downwards(piece, Vector2.Max(goal, floor.Position)),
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
        feather.MoveBy(new Vector2(0, -speed * World.FrameTime));
        _isShow = true;
    }
}
