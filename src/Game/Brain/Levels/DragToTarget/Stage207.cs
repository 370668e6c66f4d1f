namespace PuzzleParade.Game;

/// <summary>The car is a wheel short: fit the doughnut from the diner's sign, then drive off.</summary>
public sealed class Stage207 : StageBase
{
    [FromScene] private Node _car = null!;
    [FromScene] private Node _targetPos = null!;
    [FromScene] private Button _btn = null!;

    private bool _isWin;
    private Node? _wheel;

    protected override void Start()
    {
        Node.Add(new LerpFollow { Takes = NameProbe.Contains("Target"), Dropped = Fit });
        _btn.Clicked += Drive;
    }

    private void Fit(Node wheel)
    {
        if (wheel.TrySetOnto(_targetPos, 150))
            (_isWin, _wheel) = (true, wheel);
    }

    private void Drive()
    {
        if (!_isWin)
        {
            Lose();
            return;
        }
        // A wheel once fitted and pulled off again is put back on before the car sets off.
        _wheel!.KillAnimations();
        _wheel.Position = _targetPos.Position;
        _car.Animate().MoveXTo(800, 1).Then(Win);
    }
}
