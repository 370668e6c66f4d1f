/*
 * Adds a shakeable tree to the plain counter. Tick times how long the tree is held, a drop sets
 * the time back to zero, and two seconds in one hold make the apples fall. The answer can be
 * pushed at any time, whether or not they have fallen.
 */
namespace PuzzleParade.Game;

/// <summary>A long shake brings the hiders out of the tree, and the seeker is playing too.</summary>
public class Stage144() : PlainCounterLevel(answer: 8)
{
    private const float ShakeSeconds = 2;
    private const float Sway = 5;
    private const float FallSeconds = 0.5f;
    private const float RestHeight = 20;

    [FromScene] private Node _tree = null!;
    [FromScene] private Node _grass = null!;
    [FromScene] private List<Node> apples = null!;

    private Hand _hand = null!;
    private Vector2 _treePos;
    /// <summary>
    /// Holds seconds, not clicks, and grows while the tree is held even if it is not moving.
    /// </summary>
    private float clickCount;

    protected override void Start()
    {
        _treePos = _tree.Position;
        base.Start();
        _hand = Node.Add(new PointerDrag
        {
            Takes = NameProbe.Contains("Tree"),
            AxisClamp = (_, goal) => DragRange(goal),
            Dropped = _ => clickCount = 0,
        });
    }

    protected override void Tick()
    {
        if (_hand.Held is null)
            return;
        clickCount += World.FrameTime;
        if (clickCount >= ShakeSeconds)
            Anim();
    }

    /// <summary>
    /// Height is fixed and X stays within Sway of the start: from 300, the tree moves between 295
    /// and 305.
    /// </summary>
    private Vector2 DragRange(Vector2 pos) =>
        _treePos with { X = Math.Clamp(pos.X, _treePos.X - Sway, _treePos.X + Sway) };

    private void Anim()
    {
        // Ending the hold and disabling the hand stops Tick from starting the fall again.
        _hand.LetGo();
        _hand.Enabled = false;
        foreach (var apple in apples)
            apple.Animate().MoveTo(apple.Position with { Y = _grass.Position.Y + RestHeight }, FallSeconds);
    }
}
