namespace PuzzleParade.Game;

/// <summary>Lets a click through the spotlight's mask to the hinted object, and swallows every other.</summary>
public sealed class EventPermeate : Component, IPointerHandler
{
    public Node? target { get; set; }

    public void OnClick(PointerEvent e)
    {
        if (target == null || !World.Raycast(e.Position).Contains(target))
            return;
        target.Send<Control>(control => control.Submit());
        Node.Get<GuideManager>().HideMask();
    }
}
