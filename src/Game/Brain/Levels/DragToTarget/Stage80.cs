namespace PuzzleParade.Game;

/// <summary>The boat needs a sail before its anchor is raised, and a pyramid is just the shape.</summary>
public sealed class Stage80 : StageBase
{
    [FromScene] private Button targetBtn = null!;
    [FromScene] private List<Image> normals = null!;

    private bool _isCanPress = true;
    private bool _pos;

    protected override void Start()
    {
        var isPiece = NameProbe.Contains("Target");

        // The first tick of the first press frees the piece for good.
        Node.Add(new HoldTicks { Over = node => _isCanPress && isPiece(node), Ticked = _ => _isCanPress = false });
        Node.Add(new ExactFollow
        {
            Takes = isPiece,
            AxisClamp = (piece, goal) => _isCanPress ? piece.Position : goal,
            ClampLetsGo = true,
            Dropped = Judge,
        });
        AnswerButton(targetBtn, VerdictMark.Button, armed: () => _pos);
        foreach (var (i, gust) in normals.Index())
            gust.Node.Animate().MoveXTo(-World.ScreenSize.X - 100, normals.Count - i, Ease.Linear).Loop();
    }

    private void Judge(Node piece)
    {
        if (_pos || UnderPointer is not { Name: "Pos" } place)
            return;
        _pos = true;
        piece.Position = place.Position;
    }
}
