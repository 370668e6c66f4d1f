namespace PuzzleParade.Game;

/// <summary>
/// Shows another object once this one has appeared and gone again, so that a thing the level takes away is seen to
/// have gone somewhere rather than to have vanished.
/// </summary>
public sealed class WhenGone : Component
{
    [FromScene] private Node show = null!;

    private bool _isSeen;

    protected override void OnEnable() => _isSeen = true;

    protected override void OnDisable()
    {
        if (_isSeen)
            show.Show();
    }
}
