namespace PuzzleParade.Game;

/// <summary>The raccoon keeps the switch of his hideout where a raccoon would: under the rubbish.</summary>
public sealed class Stage30 : StageBase, IDragHandler
{
    private const float OpeningSeconds = 1;

    [FromScene] private Node _left = null!;
    [FromScene] private Node _right = null!;
    [FromScene] private Button targetButton = null!;
    [FromScene] private Button[] normals = null!;

    public void OnDrag(PointerEvent e)
    {
        if (e.Entered is { Name: "Garbage" } garbage)
            garbage.Position = e.Position;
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
