namespace PuzzleParade.Game;

/// <summary>A stone outruns a snail when the track is lifted into a slope.</summary>
public sealed class Stage95 : StageBase, IDragHandler
{
    private const int Steps = 4;
    private const float RollSeconds = 3;

    [FromScene] private Button snailBtn = null!;
    [FromScene] private Button stoneBtn = null!;
    [FromScene] private Node stage = null!;
    [FromScene] private Node stone = null!;
    [FromScene] private Node pos = null!;

    private Vector2 _startTouchPos;
    private int _index;

    public void OnDragBegin(PointerEvent e)
    {
        // From where the pointer is by now, past the press by the drag threshold.
        if (e.Name == "Target")
            _startTouchPos = PointerPosition;
    }

    public void OnDrag(PointerEvent e)
    {
        if (e.Name != "Target" || e.Position.Y <= _startTouchPos.Y || _index == Steps)
            return;
        if (++_index == Steps)
            Roll();
        stage.Angle -= _index;
        _startTouchPos = e.Position;
    }

    protected override void Start() => DecoyButtons([snailBtn, stoneBtn], VerdictMark.Button);

    private void Roll()
    {
        stone.Animate().RotateBy(-1080, RollSeconds).Loop();
        stone.Animate().MoveTo(pos.Position - new Vector2(0, 30), RollSeconds, Ease.Linear);
        TweenTimer(RollSeconds, Win);
    }
}
