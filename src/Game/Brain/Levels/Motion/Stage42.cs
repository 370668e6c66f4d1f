namespace PuzzleParade.Game;

/// <summary>The wet dog can be petted once it has been shaken dry.</summary>
public sealed class Stage42() : ShakeLevel(rises: 11)
{
    [FromScene] private Sprite cSprite = null!;

    protected override void OnShaken() => target.Image.ShowAtNativeSize(cSprite);
}
