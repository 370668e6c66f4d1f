namespace PuzzleParade.Game;

/// <summary>Doubles and restores the size of both copies. Its face shows what the next press will do.</summary>
public sealed class LumoZoomButton : Component
{
    [FromScene] private Image face = null!;
    [FromScene] private Sprite zoomInSprite = null!;
    [FromScene] private Sprite zoomOutSprite = null!;

    private bool _isZoomIn;

    /// <summary>Tells it that the copies are at their plain size again.</summary>
    public void Reload() => SetZoomed(false);

    protected override void Start() => Node.Get<Button>().Clicked += () =>
    {
        SetZoomed(!_isZoomIn);
        Node.FindAbove<LumoGamePanel>()?.LevelItemZoom(_isZoomIn);
    };

    private void SetZoomed(bool isZoomIn)
    {
        _isZoomIn = isZoomIn;
        face.Sprite = isZoomIn ? zoomOutSprite : zoomInSprite;
    }
}
