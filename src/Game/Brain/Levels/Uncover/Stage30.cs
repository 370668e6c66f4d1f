namespace PuzzleParade.Game;

/// <summary>The raccoon keeps the switch of his hideout where a raccoon would: under the rubbish.</summary>
public sealed class Stage30 : StageBase, IDragHandler
{
    private const float OpeningSeconds = 1;

    [FromScene] private Node _left = null!;
    [FromScene] private Node _right = null!;
    [FromScene] private Button targetButton = null!;
    [FromScene] private Button[] normals = null!;

    private Node? _moved;

    public void OnDrag(PointerEvent e)
    {
        if (e.Entered is not { Name: "Garbage" } garbage)
            return;
        garbage.Position = e.Position;
        _moved = garbage;
    }

    /// <summary>A bag let go of beside the picture slides back into it.</summary>
    public void OnDragEnd(PointerEvent e)
    {
        if (_moved is not { } bag || PictureFrame.Of(Node) is not { } frame)
            return;
        _moved = null;
        var inside = frame.PlaceInside(bag);
        if (inside != bag.Position)
            bag.Animate().MoveTo(inside, 0.15f);
    }

    protected override void Start()
    {
        targetButton.Clicked += Open;
        DecoyButtons(normals);
    }

    private void Open()
    {
        targetButton.Clicked -= Open;
        foreach (var panel in new[] { _left, _right })
            panel.Animate().ScaleTo(panel.Scale with { X = 0 }, OpeningSeconds);
        TweenTimer(OpeningSeconds, Win);
    }
}
