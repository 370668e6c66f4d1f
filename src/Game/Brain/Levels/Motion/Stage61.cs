namespace PuzzleParade.Game;

/// <summary>The penguin lives in a snow globe, so shaking brings the snow it is waiting for.</summary>
public sealed class Stage61() : ShakeLevel(rises: 10)
{
    [FromScene] private Sprite cSprite = null!;

    protected override void OnShaken()
    {
        ShowResult(true, target.Position);
        target.Image.Sprite = cSprite;
    }
}
