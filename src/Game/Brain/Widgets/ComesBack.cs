namespace PuzzleParade.Game;

/// <summary>
/// Glides its object back to where it stood once the press that shifted it is over, so that what a level moves under
/// the finger, without letting it be carried, is not left hanging where it was let go.
/// </summary>
public sealed class ComesBack : Component
{
    private const float Seconds = 0.2f;

    private Vector2 _home;
    private Animation? _return;

    protected override void Start() => _home = Node.Position;

    protected override bool IsBusy => _return != null || !Node.IsAt(_home);

    protected override void Tick()
    {
        if (Node.IsJustPressed())
        {
            _return?.Kill();
            _return = null;
        }
        if (_return == null && !World.Pointer.IsDown && !Node.IsAt(_home))
            _return = Node.Animate().MoveTo(_home, Seconds).Then(() => _return = null);
    }
}
