namespace PuzzleParade.Game;

/// <summary>The one free bay is crossed out, but the cross is only two strips of tape.</summary>
public sealed class Stage23 : StageBase, IDragHandler
{
    private const float Clearance = 80;

    [FromScene] private Node car = null!;
    [FromScene] private Node target = null!;
    [FromScene] private Button[] normals = null!;
    [FromScene] private Node pos1 = null!;
    [FromScene] private Node pos2 = null!;

    private Node[] _lines = null!;
    private Node? sugar;
    private bool isWin;

    // There is no grab: a drag picks up whichever line it passes over, wherever it began.
    public void OnDrag(PointerEvent e)
    {
        if (_lines.Contains(e.Entered))
            sugar = e.Entered;
    }

    public void OnDragEnd(PointerEvent e)
    {
        if (sugar?.DistanceTo(target) >= Clearance)
        {
            sugar.ShrinkAway(0.5f);
            isWin = true;
        }
        sugar = null;
    }

    protected override void Start()
    {
        _lines = [Node.Child("Bg/line1"), Node.Child("Bg/line2")];
        DecoyButtons(normals);
    }

    protected override void Tick()
    {
        if (World.Pointer.IsDown)
            sugar?.Position = PointerPosition;
        if (!isWin || !_lines.All(line => line.HasScale(0)))
            return;
        isWin = false;
        TweenTimer(0.5f, Drive);
    }

    private void Drive() =>
        car.Animate().MoveYTo(pos1.Position.Y, 1.5f).RotateTo(90, 1).MoveXTo(pos2.Position.X, 1.5f).Then(Win);
}
