/*
 * A dropped cloud swallows one within reach, and the drop that leaves a single cloud starts one
 * chained animation that carries the whole ending: rise, rain, bloom, fade, win.
 */
namespace PuzzleParade.Game;

/// <summary>The only clouds over the desert are daydreams; joined into one, they rain.</summary>
public sealed class Stage193 : StageBase
{
    private const float Reach = 100;
    private const float Growth = 0.5f;
    private const float RiseSeconds = 0.2f;
    private const float RainEndY = -100;
    private const float RainSeconds = 2;
    private const float SoakSeconds = 1.6f;
    private const float FadeSeconds = 1;

    [FromScene] private Node[] _items = [];
    [FromScene] private Node[] _rains = [];
    [FromScene] private Sprite _graySprite = null!;
    [FromScene] private Node _targetPos = null!;
    [FromScene] private Image _img1 = null!;
    [FromScene] private Image _img2 = null!;

    private Hand _hand = null!;

    protected override void Start() =>
        _hand = Node.Add(new LerpFollow { Takes = NameProbe.Contains("item"), Dropped = Merge });

    private void Merge(Node cloud)
    {
        // The dropped cloud survives, but grows from the other's scale if that is not 1, so a
        // merged size carries over: 1 dropped on 1.5 gives 2.
        if (_items.Near(cloud, distance => distance < Reach).FirstOrDefault() is { } other)
            cloud.Absorb(other, Growth, growFrom: other.HasScale(1) ? cloud : other);
        if (_items.LastLeft() == null)
            return;

        _hand.Enabled = false;
        cloud.SetScale(1);
        cloud.Get<Image>().ShowAtNativeSize(_graySprite);
        // Rain starts at 0.2 s and Bloom at 1.8 s, while the drops, which take 2 s, are still
        // falling; the cloud's fade and Bloom's both end at 2.8 s, when Win runs.
        cloud.Animate().MoveTo(_targetPos.Position, RiseSeconds).Then(Rain).Wait(SoakSeconds).Then(Bloom)
            .FadeTo(0, FadeSeconds).Then(Win);
    }

    private void Rain()
    {
        foreach (var drop in _rains)
        {
            drop.Show();
            drop.Animate().MoveYTo(RainEndY, RainSeconds);
        }
    }

    private void Bloom()
    {
        _img1.Node.Animate().FadeTo(0, FadeSeconds);
        _img2.Node.Animate().ColorTo(Color.White, FadeSeconds);
    }
}
