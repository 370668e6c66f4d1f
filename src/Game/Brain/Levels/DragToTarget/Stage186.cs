namespace PuzzleParade.Game;

/// <summary>The owl peeks at hide-and-seek until a hair bow is tied over her eyes.</summary>
public sealed class Stage186 : StageBase
{
    [FromScene] private Node _birdEye = null!;

    protected override void Start() =>
        Node.Add(new LerpFollow { Takes = NameProbe.Contains("Bowknot"), Dropped = Judge });

    private void Judge(Node bow)
    {
        if (bow.DistanceTo(_birdEye) >= 60)
            return;
        bow.Animate().MoveTo(_birdEye.Position, 0.1f).Then(Win);
    }
}
