namespace PuzzleParade.Game;

/// <summary>Two garages and one car: the crossroads sign is a plus, and adds another.</summary>
public sealed class Stage215 : StageBase
{
    private const float Reach = 300;

    /// <summary>A house's hook is the car parked in it.</summary>
    [FromScene] private Node _house1 = null!;
    [FromScene] private Node _house2 = null!;
    [FromScene] private Button _addBtn = null!;

    private Hand _hand = null!;
    private bool _isAdd;

    private Node[] Houses => [_house1, _house2];

    protected override void Start()
    {
        _hand = Node.Add(new LerpFollow
        {
            Takes = piece => _hand.Held is null && piece.Name.Contains("car"),
            BringToFront = true,
            Dropped = Park,
        });
        _addBtn.Clicked += AddCar;
    }

    private void AddCar()
    {
        if (_isAdd)
            return;
        _isAdd = true;
        var sign = _addBtn.Node.Parent!;
        var car = sign.Child("car2");
        car.Show();
        car.MoveUnder(sign.Parent!);
    }

    private void Park(Node car)
    {
        if (Array.Find(Houses, house => car.DistanceTo(house) < Reach) is not { } near)
            return;
        if (!_isAdd || near.Hook().Active)
        {
            // A car that is turned away stays in the hand until it is put down somewhere else.
            _hand.Hold(car);
            return;
        }
        near.ShowHook();
        car.Hide();
        if (Houses.Select(HookMark.Hook).AllShown())
            Win();
    }
}
