namespace PuzzleParade.Game;

/// <summary>The fourth dog sits behind the van's tinted window, which a downward stroke winds down.</summary>
public class Stage135 : FindAllLevel, IPointerHandler, IDragHandler
{
    private const float StillCoversWithin = 80;

    [FromScene] private Node[] hook = null!;
    [FromScene] private Node plane_Grey = null!;
    [FromScene] private Node Plane_Green = null!;

    private Vector2 firtPos;
    private Vector2 lastPos;

    protected override IEnumerable<Node> Marks => hook;

    public void OnPointerDown(PointerEvent e)
    {
        MarkByName(e, "option_1", "option_2", "option_3", "option_4");
        CheckWin();
    }

    public void OnDragBegin(PointerEvent e)
    {
        // The pointer has by now come past the press by the drag threshold.
        if (e.Name == "Plane_Grey")
            firtPos = PointerPosition;
    }

    public void OnDrag(PointerEvent e) => lastPos = e.Position;

    public void OnDragEnd(PointerEvent e)
    {
        var place = plane_Grey.LocalPosition;
        if (plane_Grey.DistanceTo(Plane_Green) < StillCoversWithin && firtPos.Y > lastPos.Y)
            plane_Grey.LocalPosition = place with { Y = -(place.Y + plane_Grey.Size.Y) };
    }
}
