namespace PuzzleParade.Game;

/// <summary>The car is a wheel short: fit the doughnut from the diner's sign, then drive off.</summary>
public sealed class Stage207 : StageBase
{
    [FromScene] private Node _car = null!;
    [FromScene] private Node _targetPos = null!;
    [FromScene] private Button _btn = null!;

    private bool _isWin;

    protected override void Start()
    {
        Node.Add(new LerpFollow { Takes = NameProbe.Contains("Target"), Dropped = Fit });
        _btn.Clicked += Drive;
    }

    private void Fit(Node wheel) => _isWin |= wheel.TrySetOnto(_targetPos, 150);

    private void Drive()
    {
        if (!_isWin)
        {
            Lose();
            return;
        }
        _car.Animate().MoveXTo(800, 1).Then(Win);
    }
}
