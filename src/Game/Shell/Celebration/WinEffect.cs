namespace PuzzleParade.Game;

/// <summary>The celebration of a solved level. It goes on until the mode destroys it.</summary>
public sealed class WinEffect : Component
{
    [FromScene] private Ribbon _ribbon = null!;

    public new void Show()
    {
        _ribbon.Show();
        NotificationCenter.Default.Post(NotificationKey.Win);
    }

    public new void Hide() => _ribbon.Stop();

    protected override void Start() => Show();
}
