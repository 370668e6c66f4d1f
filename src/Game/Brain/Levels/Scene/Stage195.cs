namespace PuzzleParade.Game;

/// <summary>The snail beats the racing car if the child with the stop sign stands before the finish line.</summary>
public sealed class Stage195 : StageBase
{
    private const float CarSeconds = 0.5f;
    private const float SnailSeconds = 3;

    [FromScene] private Node _child = null!;
    [FromScene] private Node _snail = null!;
    [FromScene] private Node _car = null!;
    [FromScene] private Node _end = null!;
    [FromScene] private Button _startButton = null!;
    [FromScene] private ScrollView _scrollRect = null!;

    protected override void Start()
    {
        _startButton.Clicked += Race;
        Node.Add(new LerpFollow
        {
            Takes = NameProbe.Contains("child"),
            AxisClamp = AlongTheRoad,
            Grabbed = _ => _scrollRect.Enabled = false,
            Dropped = _ => _scrollRect.Enabled = true,
        });
    }

    // Past the end of the view the child would be cut off, and could never be fetched back.
    private Vector2 AlongTheRoad(Node child, Vector2 goal)
    {
        var view = _scrollRect.Node;
        return AxisClamp.Sideways(child, Vector2.Min(goal, view.ToScreen(view.Max) - child.Max));
    }

    private void Race()
    {
        _car.Animate().MoveXTo(_child.Position.X - _child.Size.X, CarSeconds);
        _snail.Animate().MoveXTo(_end.Position.X + _end.Size.X, SnailSeconds)
            .Then(() => ShowResult(_child.Position.X < _end.Position.X, Centre));
    }
}
