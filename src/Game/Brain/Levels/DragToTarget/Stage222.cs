namespace PuzzleParade.Game;

/// <summary>The socket is dead in a power cut, but the pet eel can still charge a battery.</summary>
public sealed class Stage222 : StageBase
{
    [FromScene] private Node _targetPos = null!;
    [FromScene] private Sprite _getSprite = null!;

    private Hand _hand = null!;

    protected override void Start() => _hand = Node.Add(new LerpFollow
    {
        Takes = NameProbe.Contains("battery"),
        BringToFront = true,
        Dropped = Judge,
    });

    private void Judge(Node battery)
    {
        var charged = battery.DistanceTo(_targetPos) < 100;
        _hand.SnapBack(battery, 0);
        if (!charged)
            return;
        battery.Get<Image>().Sprite = _getSprite;
        TweenTimer(1, Win);
    }
}
