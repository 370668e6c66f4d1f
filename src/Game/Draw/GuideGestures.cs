namespace PuzzleParade.Game;

/// <summary>A hand that can show the way along the target points. The screen keeps it hidden: the dots do.</summary>
public sealed class GuideGestures : Component
{
    private const float StepTime = 0.3f;

    [FromScene]
    public TargetPoint[] points { get; set; } = [];

    public void Guide()
    {
        Node.Get<Image>().Color = Color.White with { A = 0 };
        var trace = Node.Animate().Loop(3).Wait(1).ColorTo(Color.White, StepTime);
        if (points is not [{ Node: var first }, ..])
            return;

        Node.MoveUnder(first.Parent!);
        Node.LocalPosition = first.LocalPosition;
        foreach (var point in points)
            trace.MoveLocalTo(point.Node.LocalPosition, StepTime);
        trace.FadeTo(0, StepTime);
    }
}
