namespace PuzzleParade.Game;

/// <summary>The ornaments on the two towers are the halves of a magnet, which draws the sword from the stone.</summary>
public class Stage159 : StageBase
{
    [FromScene] private Sprite swordImg = null!;
    [FromScene] private Node sword = null!;
    [FromScene] private Node magnet_N = null!;
    [FromScene] private Node magnet_S = null!;
    [FromScene] private Node magnePos = null!;

    /// <summary>Whether the two halves have been made one magnet.</summary>
    protected bool IsJoined => magnet_S.Parent == magnet_N;

    /// <summary>Whether a held magnet follows the drag.</summary>
    protected virtual bool Moves => true;

    protected override void Start() => Node.Add(new MagnetHand
    {
        Takes = NameProbe.Contains("Magnet"),
        Grip = Grip.Offset,
        Follows = () => Moves,
        Moved = magnet => magnet.BringToFront(),
        Dropped = Join,
    });

    private void Join(Node held)
    {
        if (magnet_N.DistanceTo(magnet_S) > 100)
            return;
        if (held.Name == "Magnet_N")
            held.Animate().MoveLocalTo(magnet_S.LocalPosition + new Vector2(magnet_S.Size.X, 0), 0.3f);
        else if (held.Name == "Magnet_S")
            held.Animate().MoveLocalTo(magnet_N.LocalPosition - new Vector2(magnet_N.Size.X, 0), 0.3f);
        else
            return;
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

    /// <summary>Takes a magnet when a drag begins and lets it go when the drag ends, moving it only when it may.</summary>
    private sealed class MagnetHand : Hand, IDragHandler
    {
        public required Func<bool> Follows { get; init; }

        public void OnDragBegin(PointerEvent e) => Grab(e);

        public void OnDrag(PointerEvent e)
        {
            if (Follows())
                Follow(1);
        }

        public void OnDragEnd(PointerEvent e) => Drop();
    }
}
