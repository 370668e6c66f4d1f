namespace PuzzleParade.Phone;

/// <summary>A button of the strip, which acts for as long as the pointer or its key holds it.</summary>
internal sealed class GestureButton : Component, IPointerHandler
{
    private static readonly Color Lit = Color.Parse("#ffc53d");

    private Color _unlit;
    private bool _pointerHolds;
    private bool _keyHolds;
    private bool _touched;

    public void OnPointerDown(PointerEvent e) => _touched = _pointerHolds = true;

    public void OnPointerUp(PointerEvent e) => _pointerHolds = false;

    public void KeyDown() => _touched = _keyHolds = true;

    public void KeyUp() => _keyHolds = false;

    /// <summary>Whether it is held, or was since the last call, however briefly.</summary>
    public bool Poll()
    {
        var held = _touched || _pointerHolds || _keyHolds;
        _touched = false;
        return held;
    }

    public void Light(bool on) => Node.Get<Image>().Color = on ? Lit : _unlit;

    protected override void Awake() => _unlit = Node.Get<Image>().Color;
}
