namespace PuzzleParade.Game;

/// <summary>The raccoon has washed his mask and hung it out to dry: put it back on his face.</summary>
public sealed class Stage6 : StageBase
{
    [FromScene] private Button[] normals = null!;
    [FromScene] private Node _area = null!;

    protected override void Start()
    {
        DecoyButtons(normals);
        Node.Add(new LerpFollow { Takes = NameProbe.Is("Mask"), Dropped = Judge });
    }

    private void Judge(Node mask)
    {
        if (mask.DistanceTo(_area) < 50)
            Win();
    }
}
