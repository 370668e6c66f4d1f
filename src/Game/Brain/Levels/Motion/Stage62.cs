namespace PuzzleParade.Game;

/// <summary>The dolls shut their eyes when they are tipped over.</summary>
public sealed class Stage62() : TiltLevel(TiltCheck.AnyWay(0.6f))
{
    [FromScene] private Sprite sprite = null!;
    [FromScene] private Image[] images = null!;

    protected override void Start() => TweenTimer(1, base.Start);

    protected override void OnTilted()
    {
        foreach (var image in images)
            image.Sprite = sprite;
        Win();
    }
}
