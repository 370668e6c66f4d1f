namespace PuzzleParade.Game;

/// <summary>Half a burger and the half on the poster slide together into a whole one.</summary>
public sealed class Stage245 : StageBase
{
    /// <summary>The left half, then the right.</summary>
    [FromScene] private Node[] _pieces = null!;

    public Node? TargetPiece { get; private set; }

    public void MovePiece() => TargetPiece = World.Random.Pick(_pieces);

    protected override void Start() => Node.Add(new LerpFollow
    {
        Takes = NameProbe.Is("Hamburg1", "Hamburg2"),
        BringToFront = true,
        AxisClamp = AxisClamp.Sideways,
        Dropped = Judge,
    });

    private void Judge(Node half)
    {
        var (left, right) = (_pieces[0], _pieces[1]);
        var gap = right.ToScreen(right.Min).X - left.ToScreen(left.Max).X;
        if (Math.Abs(gap) >= 40)
            return;
        half.Position += new Vector2(half == left ? gap : -gap, 0);
        Win();
    }
}
