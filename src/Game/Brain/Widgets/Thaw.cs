namespace PuzzleParade.Game;

/// <summary>Melts its picture down while its parent is kept pressed. It freezes over again at the release.</summary>
public sealed class Thaw : Component
{
    [FromScene] private float seconds = 1;

    private bool _isPressed;

    // Its Tick only answers input.
    protected override bool IsBusy => false;

    protected override void Tick()
    {
        var pointer = World.Pointer;
        _isPressed = pointer.WentDown ? World.NodeAt(pointer.Position) == Node.Parent : _isPressed && pointer.IsDown;
        var ice = Node.Get<Image>();
        ice.Fill = _isPressed ? ice.Fill - World.FrameTime / seconds : 1;
    }
}
