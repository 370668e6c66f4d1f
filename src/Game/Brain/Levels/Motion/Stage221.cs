namespace PuzzleParade.Game;

/// <summary>The fruit machine has lost its lever, but shaking spins each reel until it shows the jackpot.</summary>
public sealed class Stage221 : StageBase
{
    private const int IdleRises = 5;

    [FromScene] private Image[] _imgs = null!;
    [FromScene] private Sprite[] _sprites = null!;

    private Sprite Jackpot => _sprites[4];

    protected override void Start() => Node.Add(new ShakeMeter { Distance = ShakeMeter.Hard, Rose = Spin });

    private void Spin(int risen)
    {
        if (risen <= IdleRises)
            return;
        foreach (var reel in _imgs.Where(reel => reel.Sprite != Jackpot))
            reel.ShowAtNativeSize(World.Random.Pick(_sprites));
        if (_imgs.All(reel => reel.Sprite == Jackpot))
            Win();
    }
}
