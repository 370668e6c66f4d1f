namespace PuzzleParade.Game;

/// <summary>Makes a pull on the object's button count as its click, for things as soon pulled as tapped.</summary>
public sealed class DragClicks : Component, IDragHandler
{
    public void OnDragEnd(PointerEvent e)
    {
        // Let go over the button itself, the pull has been a click already.
        if (e.Entered?.IsWithin(Node) != true)
            Node.Get<Button>().Submit();
    }
}
