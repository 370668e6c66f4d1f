namespace PuzzleParade.Game;

/// <summary>
/// The fade behind which screens are swapped. It lies beside the main canvas, so that it also covers the drawing
/// screen, which hides that canvas.
/// </summary>
public sealed class UIGradient : Singleton<UIGradient>
{
    private const float FadeInTime = 0.5f;
    private const float FadeOutTime = 0.3f;

    private int _fades;

    /// <summary>The screens have been swapped and are about to be seen.</summary>
    public event Action? Swapped;

    /// <summary>Fades to opaque, runs the action and fades back. Nothing can be touched meanwhile.</summary>
    public void Show(Action action)
    {
        _fades++;
        Node.TakesPointer = true;
        Node.BringToFront();
        Node.Animate().FadeTo(1, FadeInTime).Then(() => Swap(action));
    }

    private void Swap(Action action)
    {
        // Begun first, so that an action that fails cannot leave the game behind the veil.
        Node.Animate().FadeTo(0, FadeOutTime).Then(() => Node.TakesPointer = --_fades > 0);
        action();
        Node.BringToFront();
        Swapped?.Invoke();
    }
}
