namespace PuzzleParade.Game;

/// <summary>The ornaments on the two towers are the halves of a magnet, which draws the sword from the stone.</summary>
public class Stage159 : StageBase
{
    [FromScene] private Sprite swordImg = null!;
    [FromScene] private Node sword = null!;
    [FromScene] private Node magnet_N = null!;
    [FromScene] private Node magnet_S = null!;
    [FromScene] private Node magnePos = null!;

    private Hand _hand = null!;

    protected override void Start() =>
        _hand = Node.Add(new OffsetDrag { Takes = NameProbe.Contains("Magnet"), BringToFront = true, Dropped = Join });

    private void Join(Node held)
    {
        if ((held != magnet_N && held != magnet_S) || magnet_N.DistanceTo(magnet_S) > 100)
            return;
        var (other, side) = held == magnet_N ? (magnet_S, 1) : (magnet_N, -1);
        held.Animate().MoveLocalTo(other.LocalPosition + new Vector2(side * other.Size.X, 0), 0.3f);
        _hand.Enabled = false;
        Run(Anim());
    }

    private IEnumerable<Wait> Anim()
    {
        yield return Wait.Seconds(1);
        magnet_S.MoveUnder(magnet_N);
        var place = magnePos.LocalPosition;
        magnet_N.Animate()
            .MoveLocalTo(place with { X = magnet_N.Size.X * magnet_N.Pivot.X - place.X }, 0.4f)
            .On(sword).MoveTo(magnePos.Position, 0.3f);
        yield return Wait.Seconds(0.3f);
        sword.Get<Image>().ShowAtNativeSize(swordImg);
        yield return Wait.Seconds(0.5f);
        Win();
    }
}
