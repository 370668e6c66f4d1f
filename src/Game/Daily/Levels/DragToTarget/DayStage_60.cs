/*
 * Lets the player slide the scenery sideways and carry a bucket to the man, while a click on the
 * gun only flashes steam. Each drop, of scenery or bucket, runs Judge, which starts the closing
 * animation once the bucket is near enough.
 */
namespace PuzzleParade.Game;

/// <summary>The water pistol only makes steam; a whole bucketful stands beyond the edge of the screen.</summary>
public sealed class DayStage_60 : StageBase, IPointerHandler
{
    private const float Step = 0.3f;

    [FromScene] private Image man = null!;
    [FromScene] private Sprite manImg = null!;
    [FromScene] private Node content = null!;
    [FromScene] private Node bucket = null!;
    [FromScene] private Image steam = null!;

    private Vector2 contentPos;

    public void OnClick(PointerEvent e)
    {
        if (e.Name == "Gun")
            steam.Node.Animate().ColorTo(new Color(0, 0, 0, 0.3f), 0.2f).ColorTo(new Color(0, 0, 0, 0), 0.2f);
    }

    protected override void Start()
    {
        contentPos = content.Position;
        Node.Add(new OffsetDrag
        {
            Takes = NameProbe.Is("Bucket", "Content"),
            AxisClamp = (piece, goal) => piece == content ? DragRang(goal) : PointerPosition,
            Dropped = _ => Judge(),
        });
    }

    /// <summary>
    /// Keeps the current Y, so a drag moves the scenery along X only.
    /// </summary>
    private Vector2 DragRang(Vector2 pos) =>
        content.Position with { X = Math.Clamp(pos.X, -content.Position.X, content.Max.X) };

    private void Judge()
    {
        if (bucket.DistanceTo(man.Node) >= 100)
            return;
        bucket.LocalPosition = new Vector2(man.Node.LocalPosition.X, man.Node.Size.Y * man.Node.Pivot.Y);
        content.Animate().MoveTo(contentPos, Step).On(bucket).RotateBy(180, Step);
        // Times the ending: the man's picture changes after 0.3 s, the bucket vanishes at 0.6 s
        // and the win comes at 0.9 s.
        Node.Animate()
            .Wait(Step).Then(() => man.Sprite = manImg)
            .Wait(Step).Then(bucket.Hide)
            .Wait(Step).Then(Win);
    }
}
