namespace PuzzleParade.Game;

/// <summary>Downward strokes trim the hedge until the gardener who naps behind it can be tapped.</summary>
public sealed class Stage78 : StageBase, IDragHandler
{
    private const float LowEnough = 0.64f;

    [FromScene] private Image targetImage = null!;

    private Vector2 _startTouchPos;
    private int index;

    /// <summary>From where the pointer is by now, past the press by the drag threshold.</summary>
    public void OnDragBegin(PointerEvent e) => _startTouchPos = PointerPosition;

    public void OnDrag(PointerEvent e)
    {
        index += Math.Sign(e.Position.Y - _startTouchPos.Y);
        targetImage.Fill = (index + 100) / 100f;
        _startTouchPos = e.Position;
    }

    protected override void Start() =>
        AnswerButton(targetImage.Node.Get<Button>(), VerdictMark.Centre, () => targetImage.Fill < LowEnough);
}
