namespace PuzzleParade.Game;

/// <summary>The owl peeks at hide-and-seek until a hair bow is tied over her eyes.</summary>
public sealed class Stage186 : StageBase
{
    [FromScene] private Node _birdEye = null!;

    private Hand _hand = null!;

    protected override void Start() =>
        _hand = Node.Add(new LerpFollow { Takes = NameProbe.Contains("Bowknot"), Dropped = Judge });

    private void Judge(Node bow)
    {
        if (bow.DistanceTo(_birdEye) >= 60)
            return;
        _hand.Enabled = false;
        bow.Animate().MoveTo(_birdEye.Position, 0.1f).Then(Win);
    }
}
