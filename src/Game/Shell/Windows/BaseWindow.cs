namespace PuzzleParade.Game;

/// <summary>
/// A pop-up whose child "window" pops in whenever its object is shown. The last request wins: showing turns a closing
/// window round, and closing cuts a pop-in short.
/// </summary>
public class BaseWindow : Component
{
    private const float Overshoot = 1.1f;
    private const float StepTime = 0.2f;

    private Animation? _opening;
    private Animation? _closing;
    private bool _destroyWhenClosed;

    /// <summary>The panel is shrinking. Its buttons can still be reached, and should mostly do nothing.</summary>
    public bool IsClosing => _closing != null;

    private Node Panel => Node.Child("window");

    /// <summary>Shows the object, if it is hidden, and pops the panel in.</summary>
    public new virtual void Show()
    {
        Node.Show();
        if (_opening != null)
            return;
        Stop(ref _closing);
        _destroyWhenClosed = false;
        Panel.SetScale(0);
        _opening = Panel.Animate().ScaleTo(Overshoot, StepTime).ScaleTo(1, StepTime).Then(() => _opening = null);
    }

    /// <summary>Shrinks the panel away, then destroys or hides the object, so that its veil blocks nothing.</summary>
    public virtual void Hide(bool isDestory)
    {
        _destroyWhenClosed |= isDestory;
        if (IsClosing)
            return;
        Stop(ref _opening);
        _closing = Panel.Animate().ScaleTo(Overshoot, StepTime).ScaleTo(0, StepTime).Then(Close);
    }

    /// <summary>Shrinks away and then goes on, unless it was closing already or is shown again meanwhile.</summary>
    public void HideThen(Action closed)
    {
        if (IsClosing)
            return;
        Hide(false);
        _closing?.Then(closed);
    }

    protected override void OnEnable() => Show();

    protected override void OnDisable() => Stop(ref _opening);

    private static void Stop(ref Animation? animation)
    {
        animation?.Kill();
        animation = null;
    }

    private void Close()
    {
        _closing = null;
        if (_destroyWhenClosed)
            Node.Destroy();
        else
            Node.Hide();
    }
}
