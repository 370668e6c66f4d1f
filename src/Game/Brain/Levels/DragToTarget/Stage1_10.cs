namespace PuzzleParade.Game;

/// <summary>The last lump of sugar lies among the dice, with ants for its spots.</summary>
public sealed class Stage1_10 : StageBase
{
    [FromScene] private Node pos = null!;

    protected override void Start() =>
        Node.Add(new ExactFollow { Takes = NameProbe.Contains("sugar"), Dropped = Judge });

    private void Judge(Node lump)
    {
        if (!NameUnderPointer.Contains("Target"))
            return;
        lump.Position = pos.Position;
        Win();
    }
}
