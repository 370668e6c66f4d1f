namespace PuzzleParade.Game;

/// <summary>All but one of the clock's fallen numbers are in the drawers, where a mouse is wearing the 8.</summary>
public class Stage129() : CappedCounterLevel(answer: 7, cap: 12)
{
    [FromScene] private List<Node> drawers = null!;

    protected override bool MarksWrongPush => false;

    protected override void Start()
    {
        base.Start();
        Node.Add(new OffsetDrag
        {
            Takes = NameProbe.Contains("Drag", "Drawer"),
            AxisClamp = AxisClamp.InPlace,
            Dropped = Slide,
        });
    }

    /// <summary>A drag in any direction opens a drawer by its handle, and shuts one that is open.</summary>
    private void Slide(Node dragged)
    {
        for (var i = 0; i < drawers.Count; i++)
        {
            if (dragged.Name == $"Drag_{i + 1}")
                drawers[i].Show();
            else if (dragged.Name == $"Drawer_{i + 1}")
                drawers[i].Hide();
        }
    }
}
