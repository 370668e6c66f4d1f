namespace PuzzleParade.Game;

/// <summary>A ship is built from a banana, a box and an axe, each set on its own outline.</summary>
public sealed class Stage33 : StageBase
{
    [FromScene] private Node dottedAxe = null!;
    [FromScene] private Node dottedBox = null!;
    [FromScene] private Node dottedYellow = null!;
    [FromScene] private Node objectAxe = null!;
    [FromScene] private Node objectBox = null!;
    [FromScene] private Node objectYellow = null!;

    /// <summary>The pieces that are not yet placed, each with its outline.</summary>
    private Dictionary<Node, Node> _loose = null!;

    protected override void Start()
    {
        _loose = new() { [objectAxe] = dottedAxe, [objectBox] = dottedBox, [objectYellow] = dottedYellow };
        Node.Add(new LerpFollow { Takes = _loose.ContainsKey, BringToFront = true, Dropped = Judge });
    }

    private void Judge(Node piece)
    {
        if (!piece.TrySetOnto(_loose[piece], 50))
            return;
        piece.StayPut();
        _loose.Remove(piece);
        if (_loose.Count == 0)
            Win();
    }
}
