namespace PuzzleParade.Game;

/// <summary>There is no green paint until the jar of blue and yellow has been shaken.</summary>
public sealed class Stage85() : ShakeLevel(rises: 11)
{
    [FromScene] private Sprite colorSprite = null!;
    [FromScene] private Button[] normalBtns = null!;

    protected override void Start()
    {
        base.Start();
        DecoyButtons(normalBtns, VerdictMark.Button);
    }

    protected override void OnShaken() => target.Image.Sprite = colorSprite;
}
