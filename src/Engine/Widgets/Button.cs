/*
 * Raises Clicked through Control.Submit, which skips it while Interactable is false.
 */
namespace PuzzleParade.Engine;

public sealed class Button : Control
{
    public event Action? Clicked;

    public Image Image => Node.Get<Image>();

    protected override void Activate() => Clicked?.Invoke();
}
