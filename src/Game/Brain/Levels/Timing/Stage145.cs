/*
 * Counts the time since the last press and, after five unbroken seconds, lets the sheep be dragged
 * away. Until then a press stops and zeroes the count, and letting go starts it afresh. Once
 * isDrag is set it stays set: presses no longer disturb the monster, and Judge counts the sheep
 * dropped far enough from him.
 */
namespace PuzzleParade.Game;

/// <summary>Leave the monster in peace until he shuts his eye, then take his three sheep away.</summary>
public class Stage145 : StageBase, IPointerHandler
{
    private const float StillSeconds = 5;

    [FromScene] private Image _monster = null!;
    [FromScene] private Sprite _monsterAnger = null!;
    [FromScene] private Node _eyelid = null!;
    [FromScene] private Node Viewport = null!;
    [FromScene] private Flipbook progress = null!;

    /// <summary>Shows the whole seconds kept still, so that the player can see the wait come to something.</summary>
    [FromScene] private Flipbook? stillness;

    private Sprite? _monsterNormal;
    private float count;
    private int sheepCount;
    private bool isDrag;
    private bool isCount = true;

    public void OnPointerDown(PointerEvent e)
    {
        if (isDrag)
            return;
        (isCount, count, _monster.Sprite) = (false, 0, _monsterAnger);
        stillness?.Page = 0;
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (!isDrag)
            (isCount, _monster.Sprite) = (true, _monsterNormal);
    }

    protected override void Start()
    {
        _monsterNormal = _monster.Sprite;
        Node.Add(new OffsetDrag { Takes = piece => isDrag && piece.Name.Contains("Sheep"), Dropped = Judge });
    }

    protected override void Tick()
    {
        if (!isCount)
            return;
        count += World.FrameTime;
        // The page is written only when the whole second changes: a count of 3.9 still shows 3.
        if (stillness is { } shown && shown.Page != (int)count)
            shown.Page = (int)count;
        if (count < StillSeconds)
            return;
        // Dragging opens as the lid starts its 1.5 second slide, not when it ends.
        _eyelid.Animate().MoveTo(Viewport.Position, 1.5f, Ease.Linear);
        (isDrag, isCount) = (true, false);
    }

    private void Judge(Node sheep)
    {
        // Dropped nearer than 200, a sheep is not counted and stays in play.
        if (sheep.DistanceTo(_monster.Node) < 200)
            return;
        sheep.Hide();
        progress.Page = ++sheepCount;
        if (sheepCount == 3)
            Win();
    }
}
