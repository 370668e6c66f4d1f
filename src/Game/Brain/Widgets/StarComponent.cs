namespace PuzzleParade.Game;

/// <summary>A row of stars, of which the first few are lit.</summary>
public sealed class StarComponent : Component
{
    [FromScene] private Sprite _graySprite = null!;
    [FromScene] private Sprite _normalSprite = null!;
    [FromScene] private Image[] _stars = null!;

    public void Reload(int count)
    {
        foreach (var (i, star) in _stars.Index())
            star.Sprite = i < count ? _normalSprite : _graySprite;
    }
}
