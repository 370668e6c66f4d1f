namespace PuzzleParade.Game;

/// <summary>Strike the hour, five in a row, to open the clock's doors; then drag the cuckoo out of bed.</summary>
public class Stage139 : StageBase, IPointerHandler, IDragHandler
{
    private const int Goal = 5;

    [FromScene] private Node _rightDoor = null!;
    [FromScene] private Node _leftDoor = null!;
    [FromScene] private Node _manDown = null!;
    [FromScene] private Flipbook progress = null!;

    private int count;

    public void OnClick(PointerEvent e)
    {
        progress.Page = count = e.Name == "Btn" ? Math.Min(count + 1, Goal) : 0;
        if (count < Goal)
            return;
        _rightDoor.Hide();
        _leftDoor.Hide();
    }

    // The count need not be asked: until it is reached, the doors cover the figure.
    public void OnDrag(PointerEvent e)
    {
        if (e.Name != "ManUp")
            return;
        _manDown.Show();
        Win();
    }
}
