/*
 * A swipe towards negative X makes SailOff turn the item round and send it away. That only sets
 * isWin; the win itself waits for OnDragEnd.
 */
namespace PuzzleParade.Game;

/// <summary>Grandpa will not be pulled home, but a nudge out to sea turns his boat round at once.</summary>
public sealed class Stage189 : StageBase, IDragHandler
{
    private const float FarAwayX = 1500;

    [FromScene] private Node _water = null!;

    private Hand _hand = null!;
    private bool isWin;

    public void OnDragEnd(PointerEvent e)
    {
        if (isWin)
            Win();
    }

    protected override void Start()
    {
        var starPos = _water.LocalPosition;
        // The water glides from X to -X in 4 seconds, then returns almost instantly to start the
        // next loop.
        _water.Animate()
            .MoveLocalTo(starPos with { X = -starPos.X }, 4, Ease.Linear)
            .MoveLocalTo(starPos, 0.01f)
            .Loop();
        _hand = Node.Add(new SwipeStep
        {
            Takes = NameProbe.Is("item"),
            Towards = -Vector2.UnitX,
            From = SwipeOrigin.LastStep,
            Stepped = SailOff,
        });
    }

    private void SailOff(Node item)
    {
        item.Angles += new Vector3(0, 180, 0);
        item.Animate().MoveXTo(FarAwayX, 3);
        // Another step in this stroke would add a further 180 degrees and undo the turn.
        _hand.LetGo();
        isWin = true;
    }
}
